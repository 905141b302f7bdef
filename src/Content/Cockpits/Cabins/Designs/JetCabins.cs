/*
 * Lays out the cabins of the fighters and the airliners, each as a Dashboard and a list of
 * fittings placed in the panel's units, with the pilot looking at x 0. Fighter takes its canopy
 * parts from the caller, and Bow makes one such part. The two public airliner methods differ in
 * colour, screens and column, and leave the rest to Airliner. The order of a list matters, since
 * fittings are painted in turn and later paint covers earlier paint.
 */
using static Windsock.Game.BuilderVARIABLES;

namespace Windsock.Content.Cockpits;

/// <summary>The glass cockpits of the fighters and the airliners.</summary>
internal static class JetCabins
{
    private const float ScreenY = -194;

    /// <summary>
    /// Without canopy arguments the array is empty, and the cabin is built with no bow.
    /// </summary>
    public static CabinDesign Fighter(Color panel, params Fitting[] canopy) => new(
        new Dashboard { Color = panel, Left = -500, Right = 500, Shoulder = -250, Squareness = 5 },
        [
            new Gauge(BOEING_COMPASS, -216, -196, 156) { Mounting = Mounting.Keyed },
            new Gauge(LEARJET_ALT_SPEED, 0, -176, 190) { Mounting = Mounting.Keyed },
            new Gauge(LEARJET_GPS_ENGINE, 216, -196, 156) { Mounting = Mounting.Keyed },
            Decal.Lamps(-206, -80, "ARM", "FIRE", "HYD"),
            Decal.Lamps(206, -80, "GEN", "FUEL", "OXY"),
            Decal.Dial("FUEL", -420, -116, 56, Mounting.Flanged),
            Decal.Avionics("UHF 243.0", 150, -326, 170),
            new Switches(-150, -322, "ARM", "RDR", "ECM", "IFF"),
            Lever.Swinging(LeverRole.Gear, -350, -122),
            Lever.Swinging(LeverRole.Throttle, -350, -248),
            Lever.Swinging(LeverRole.SpeedBrake, 350, -116),
            Lever.Swinging(LeverRole.Flaps, 408, -116),
            ControlColumn.Stick(new Vector3(0, -276, -140), ColumnModels.PistolGrip),
            Sight.HeadUp(),
            new Tub(panel, Color.Hex(0x4B5238)),
            .. canopy,
        ]);

    public static CanopyBow Bow(bool holdsWindscreen) =>
        new(Inks.Bezel, z: 540, top: 175) { Radius = 16, HasMirrors = true, HoldsWindscreen = holdsWindscreen };

    /// <summary>
    /// The markers run from left to right as the captain sees them.
    /// </summary>
    public static CabinDesign AirlinerWithYoke() => Airliner(
        Color.Hex(0x7E6C58),
        [BOEING_ALT_SPEED, BOEING_COMPASS, BOEING_ENGINE],
        ControlColumn.FloorYoke(Color.Hex(0x3A342E)));

    /// <summary>
    /// The grip stands at x -296, to the left of the captain's screens, the first of which is
    /// centred on -250.
    /// </summary>
    public static CabinDesign AirlinerWithSideStick() => Airliner(
        Color.Hex(0x5E7890),
        [LEARJET_ALT_SPEED, BOEING_COMPASS, LEARJET_GPS_ENGINE],
        ControlColumn.Stick(new Vector3(-296, -256, -140), ColumnModels.PistolGrip));

    /// <summary>
    /// The captain sits at x 0, although the panel's middle is (-600 + 1200) / 2 = 300. The array
    /// must hold three markers, since indexes 0 to 2 are read. The first two come again on the
    /// right in reverse order, as a mirror image about the middle: -250 reflects to 850, and its
    /// twin is set at 852.
    /// </summary>
    private static CabinDesign Airliner(Color panel, string[] screens, ControlColumn column) => new(
        new Dashboard { Color = panel, Left = -600, Right = 1200, Top = -15, Shoulder = -130, Squareness = 7, Padding = 11 },
        [
            Decal.Plate(panel.Shaded(0.55f), 300, -58, 1640, 72),
            new Gauge(BOEING_DIGITAL, 0, -60, 480) { Mounting = Mounting.Recessed },
            new Gauge(BOEING_RADIO, 346, -60, 150) { Mounting = Mounting.Recessed },
            Decal.Lamps(-350, -60, "A/P", "WARN", "CAUT"),
            Decal.Lamps(540, -60, "F/D", "LNAV", "VNAV", "APP"),
            Screen(screens[0], -250),
            Screen(screens[1], -58),
            Screen(screens[2], 134),
            Screen(screens[1], 660),
            Screen(screens[0], 852),
            // What the captain reads stays clear of the on-screen sticks: beside the screens, or above the sticks' tops.
            Decal.Dial("HYD", -392, -140, 66, Mounting.Flanged),
            Decal.Dial("BRAKE", 282, -130, 60, Mounting.Flanged),
            Decal.Avionics("FL 350", 432, -122, 150),
            new Switches(282, -196, "ICE", "APU"),
            new Switches(282, -244, "BELT", "PACK"),
            Lever.Swinging(LeverRole.Gear, -392, -236),
            new Quadrant(new Vector3(196, -336, -70), panel),
            column,
            new Tub(panel.Shaded(1.2f), Color.Hex(0x3E4A66)),
            new Roof(panel.Shaded(1.15f), Color.Hex(0xCFCBC2)) { PillarRadius = 30, Posts = [0], HasOverheadPanel = true, HasSideWindows = true },
        ]);

    /// <summary>
    /// Neighbouring screens are 192 apart, as from -250 to -58, so a width of 176 leaves a gap of
    /// 16 between them.
    /// </summary>
    private static Gauge Screen(string marker, float x) => new(marker, x, ScreenY, 176) { Mounting = Mounting.Recessed };
}
