/*
 * Lays out the cabins of the propeller fighters, each as a Dashboard and an ordered list of
 * fittings. Triplane places three brass instruments on a wooden panel, while Warbird takes the
 * six-instrument grid from LightCabins and sets dials, placards and levers round it. Callers
 * choose the colours, and for Warbird the kind of grip.
 */
using static Windsock.Game.BuilderVARIABLES;

namespace Windsock.Content.Cockpits;

/// <summary>The cabins of the propeller fighters.</summary>
internal static class WarCabins
{
    /// <summary>
    /// Serves for the Triplane's glare shield, for the binding of spade grips and for the tubs of
    /// both cabins.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0x5E3820);

    /// <summary>An open cockpit with a few brass instruments on a plank.</summary>
    public static CabinDesign Triplane(Color wood, Color fabric) => new(
        new Dashboard { Color = wood, IsWooden = true, Top = -50, Shoulder = -330, Squareness = 2.3f, Shield = Leather, Padding = 17 },
        [
            new Gauge(CSA_SPEED, -176, -196, 136) { Mounting = Mounting.Brass },
            new Gauge(CSA_COMPASS, 0, -164, 136) { Mounting = Mounting.Brass },
            new Gauge(CSA_ALTIMETER, 176, -196, 136) { Mounting = Mounting.Brass },
            Decal.Dial("FUEL", 292, -286, 62, Mounting.Brass),
            Decal.Placard("DO NOT STALL", 150, -306, Inks.Brass),
            new Switches(-150, -310, "MAG", "AIR"),
            Lever.Slider(LeverRole.Throttle, -310, -280),
            ControlColumn.Stick(new Vector3(0, -300, -140), grip => ColumnModels.SpadeGrip(grip, Leather)),
            new TwinGuns(),
            new Tub(fabric, Leather),
        ]);

    /// <summary>
    /// A width of 118 gives the grid a pitch of 125, so it reaches 125 + 59 = 184 to either side.
    /// The nearest dials start at 240 - 38 = 202, which leaves 18 clear. The spade grip is placed
    /// 44 lower than the pistol grip because its ring rises from the grip point: its centre is 40
    /// above, at -324 + 40 = -284, close to the other grip's -280.
    /// </summary>
    public static CabinDesign Warbird(Color panel, Color walls, bool hasSpadeGrip = false) => new(
        new Dashboard { Color = panel, Shoulder = -280, Squareness = 2.7f },
        [
            .. LightCabins.SixPack(Mounting.Flanged, width: 118, top: -116),
            Decal.Dial("BOOST", 240, -130, 76, Mounting.Flanged),
            Decal.Dial("OIL", 322, -166, 66, Mounting.Flanged),
            Decal.Dial("FUEL", -240, -130, 76, Mounting.Flanged),
            Decal.Dial("OXY", -322, -166, 66, Mounting.Flanged),
            Decal.Placard("GUNS SAFE", 240, -192, Inks.Red),
            Decal.Placard("CHECK GEAR", -236, -192, Inks.Yellow),
            new Switches(296, -262, "MAG", "GUN"),
            Lever.Slider(LeverRole.Throttle, -300, -276),
            Lever.Slider(LeverRole.Flaps, -236, -276),
            Lever.Swinging(LeverRole.Gear, 224, -276),
            hasSpadeGrip
                ? ControlColumn.Stick(new Vector3(0, -324, -140), grip => ColumnModels.SpadeGrip(grip, Leather))
                : ControlColumn.Stick(new Vector3(0, -280, -140), ColumnModels.PistolGrip),
            Sight.Reflector(),
            new Tub(walls, Leather) { Coaming = walls.Shaded(0.8f) },
            new CanopyBow(walls.Shaded(0.7f), z: 570, top: 150) { HoldsWindscreen = true },
            new CanopyBow(walls.Shaded(0.7f), z: -260, top: 330),
        ]);
}
