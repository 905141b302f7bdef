/*
 * Lays out the cabins of the light airplanes, each as a Dashboard and an ordered list of fittings.
 * SixPack computes the grid of flight instruments, TouringPanel adds radio, dials, switches and
 * levers to it for Trainer and Tourer, and Aerobat places its own set round the same grid. Backing
 * plates stand before the instruments in each list, because fittings are painted in turn and a
 * later plate would cover them.
 */
using static Windsock.Game.BuilderVARIABLES;

namespace Windsock.Content.Cockpits;

/// <summary>The cabins of the civil propeller airplanes.</summary>
internal static class LightCabins
{
    private static readonly Color HeadLining = Color.Hex(0xBFB9AC);

    /// <summary>The six flight instruments in their usual two rows.</summary>
    public static Fitting[] SixPack(Mounting mounting, float width = 124, float top = -114)
    {
        // The grid is filled row by row from the left, so this order decides where each instrument
        // goes.
        string[] markers = [CSA_SPEED, CSA_INC, CSA_ALTIMETER, CSA_ROLL, CSA_COMPASS, CSA_VERTICAL];
        // The 7 is the gap between neighbours in a row.
        float pitch = width + 7;
        return [.. markers.Select(Place)];

        // The remainder picks the column and the whole-number division the row. With the default
        // width the pitch is 131, so index 3 lands at x -131 and y -114 - 131 = -245, the start of
        // the lower row.
        Gauge Place(string marker, int index) =>
            new(marker, ((index % 3) - 1) * pitch, top - (index / 3 * pitch), width) { Mounting = mounting };
    }

    /// <summary>
    /// The backing plate reaches 214 to either side of x 0, and the instruments reach 131 + 62 =
    /// 193, which leaves a red margin of 21.
    /// </summary>
    public static CabinDesign Trainer() => new(
        new Dashboard { Color = Color.Hex(0x9BA0A7), Left = -560, Right = 560, Shoulder = -150, Squareness = 4 },
        [
            Decal.Plate(Color.Hex(0x9E2629), 0, -182, 428, 286),
            .. TouringPanel(),
            ControlColumn.PanelYoke(Color.Hex(0xB4B2AC)),
            new Tub(Color.Hex(0xB9B4A8), Color.Hex(0xB42A2C)),
            new Roof(HeadLining, HeadLining),
        ]);

    /// <summary>Two seats side by side, flown from the left one.</summary>
    public static CabinDesign Tourer(Color panel, Color trim) => new(
        new Dashboard { Color = panel, Left = -520, Right = 1060, Shoulder = -150, Squareness = 7 },
        [
            Decal.Plate(Color.Hex(0x2F3338), 0, -182, 428, 286),
            .. TouringPanel(),
            Decal.Avionics("NAV 113.90", 525, -88),
            Decal.Avionics("ADF 362", 525, -144),
            Decal.Dial("AMPS", 680, -100),
            Decal.Dial("EGT", 760, -100),
            Decal.Plate(panel.Shaded(0.85f), 800, -270, 320, 130),
            ControlColumn.PanelYoke(Color.Hex(0x3C3F45)),
            new Tub(trim, trim),
            new Roof(HeadLining.Shaded(0.8f), HeadLining),
        ]);

    /// <summary>
    /// Left and Right keep the Dashboard's defaults of -470 and 470, so the pilot sits in the
    /// middle.
    /// </summary>
    public static CabinDesign Aerobat() => new(
        new Dashboard { Color = Color.Hex(0x44484F), Shoulder = -280, Squareness = 2.7f },
        [
            Decal.Plate(Color.Hex(0x9CA2AA), 0, -182, 414, 280),
            .. SixPack(Mounting.Screwed),
            new Gauge(BOEING_RADIO, 286, -160, 130) { Mounting = Mounting.Recessed },
            Decal.Dial("OIL", -254, -132, 70),
            Decal.Dial("FUEL", -334, -160, 70),
            Decal.Placard("LIMIT 10 G", 270, -112, Inks.Yellow),
            new Switches(284, -228, "BAT", "MAG", "SMK"),
            Lever.Slider(LeverRole.Throttle, -310, -270),
            Lever.Slider(LeverRole.Flaps, -246, -270),
            ControlColumn.Stick(new Vector3(0, -288, -140), ColumnModels.PistolGrip),
            new Tub(Color.Hex(0x55585E), Color.Hex(0xB42A2C)) { Coaming = Color.Hex(0xC4242A) },
            new CanopyBow(Color.Hex(0xC4242A), z: -400, top: 330),
        ]);

    /// <summary>
    /// Each call makes new fittings, so the designs that use this panel share no instances.
    /// </summary>
    private static Fitting[] TouringPanel() =>
    [
        .. SixPack(Mounting.Screwed),
        new Gauge(CSA_COMPASS_MINI, 290, 18, 96) { Mounting = Mounting.Housed },
        new Gauge(BOEING_RADIO, 322, -92, 186) { Mounting = Mounting.Recessed },
        Decal.Avionics("ALT 7000", 322, -160, 198),
        Decal.Dial("FUEL", -344, -100, 70),
        Decal.Dial("OIL", -262, -100, 70),
        new Switches(-306, -178, "BAT", "MAG", "NAV", "BCN"),
        Lever.Slider(LeverRole.Flaps, -296, -280),
        Lever.Plunger(LeverRole.Throttle, 276, -246),
    ];
}
