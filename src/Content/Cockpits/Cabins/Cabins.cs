/*
 * Maps each airplane id to a cabin design and builds that design into an airplane. A design is
 * made when its id is first asked for and is then shared by the airplanes with that id, while Fit
 * makes a new Dash object and CabinRig on each call. The rig carries the scene objects to the
 * design's fittings and brings the gauge nodes back, which Fit hands to the creator.
 */
namespace Windsock.Content.Cockpits;

/// <summary>Which cabin each airplane has, and the one call that builds it in.</summary>
public static class Cabins
{
    /// <summary>
    /// Filling this table makes no cabin: each entry holds a factory that runs at the first read of
    /// its Value.
    /// </summary>
    private static readonly Dictionary<Aircrafts, Lazy<CabinDesign>> Designs = new()
    {
        [Aircrafts.ailerontrainner] = new(LightCabins.Trainer),
        [Aircrafts.cezna_172] = new(() => LightCabins.Tourer(panel: Color.Hex(0x5C636C), trim: Color.Hex(0x46597C))),
        [Aircrafts.cezna_182] = new(() => LightCabins.Tourer(panel: Color.Hex(0xA8997C), trim: Color.Hex(0x74353A))),
        [Aircrafts.mc_300_bloodhorse] = new(LightCabins.Aerobat),
        [Aircrafts.foker_dreidcke_1] = new(() => WarCabins.Triplane(wood: Color.Hex(0xA56B35), fabric: Color.Hex(0x8F2A24))),
        [Aircrafts.vantrel_scarlock_war_1] = new(() => WarCabins.Triplane(wood: Color.Hex(0x7C4527), fabric: Color.Hex(0xB5A680))),
        [Aircrafts.spitfire_super_world_war_2] = new(() => WarCabins.Warbird(Color.Hex(0x3A3C40), Color.Hex(0x7C967A), hasSpadeGrip: true)),
        [Aircrafts.zero_a6_mitshu] = new(() => WarCabins.Warbird(panel: Color.Hex(0x55633F), walls: Color.Hex(0x55703F))),
        [Aircrafts.corair_fu41_world_war_2] = new(() => WarCabins.Warbird(panel: Color.Hex(0x3A3D42), walls: Color.Hex(0x77803A))),
        [Aircrafts.corair_fu41_after_world_war] = new(() => WarCabins.Warbird(panel: Color.Hex(0x333A48), walls: Color.Hex(0x35425C))),
        [Aircrafts.fighter_14] = new(() => JetCabins.Fighter(Color.Hex(0x6C7278), JetCabins.Bow(holdsWindscreen: true))),
        [Aircrafts.fighter_15] = new(() => JetCabins.Fighter(Color.Hex(0x55626F), JetCabins.Bow(holdsWindscreen: false))),
        [Aircrafts.fighter_22] = new(() => JetCabins.Fighter(Color.Hex(0x36393E))),
        [Aircrafts.boing_747_8i_lifthanza] = new(JetCabins.AirlinerWithYoke),
        [Aircrafts.arbus_380_neo_emarites] = new(JetCabins.AirlinerWithSideStick),
    };

    public static IEnumerable<Aircrafts> Ids => Designs.Keys;

    /// <summary>Fills the detailed cabin round the pilot's eye, and tells the installer of its gauge nodes and its picture.</summary>
    public static void Fit(SceneObject cabin, Vector3 eye, KqAircraftCreator creator, Aircrafts id)
    {
        // The panel's origin lies 692 units from the eye, which at a scale of 0.0005 is 0.346
        // scene units.
        SceneObject dash = cabin.AddChild("Dash", eye + (Dash.ToEye(Vector3.Zero) * Dash.Scale));
        dash.Transform.LocalEuler = new Vector3(Dash.Pitch, 0, 0);
        dash.Transform.LocalScale = new Vector3(Dash.Scale);

        var rig = new CabinRig(dash, creator.Owner);
        For(id).Install(rig, creator.materialCabine);
        creator.cockpitTextureName = id.ToString();
        // Read after Install, because the rig's list starts empty and the fittings are given the
        // rig only there.
        creator.lstCockpitPanelVetor = [.. rig.GaugeNodes];
    }

    /// <summary>
    /// An id that is not among Ids throws a KeyNotFoundException.
    /// </summary>
    internal static CabinDesign For(Aircrafts id) => Designs[id].Value;
}
