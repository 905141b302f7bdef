/*
 * Maps each airplane id to a model that is built on first use. Later wraps a Design method without
 * calling it; ModelOf triggers the build and hands out the same model from then on.
 */
namespace Windsock.Content.Airplanes;

/// <summary>Every airplane's design, and the models built from them so far.</summary>
public static class Fleet
{
    /// <summary>
    /// Indexer entries overwrite: a repeated id would silently replace the earlier design instead
    /// of throwing.
    /// </summary>
    private static readonly Dictionary<Aircrafts, Lazy<AirplaneModel>> Models = new()
    {
        [Aircrafts.ailerontrainner] = Later(StarTrainer.Design),
        [Aircrafts.arbus_380_neo_emarites] = Later(Arbus380.Design),
        [Aircrafts.boing_747_8i_lifthanza] = Later(Boing747.Design),
        [Aircrafts.cezna_172] = Later(Cezna172.Design),
        [Aircrafts.cezna_182] = Later(Cezna182.Design),
        [Aircrafts.corair_fu41_after_world_war] = Later(CorairPostWar.Design),
        [Aircrafts.corair_fu41_world_war_2] = Later(Corair.Design),
        [Aircrafts.fighter_14] = Later(Fighter14.Design),
        [Aircrafts.fighter_15] = Later(Fighter15.Design),
        [Aircrafts.fighter_22] = Later(Fighter22.Design),
        [Aircrafts.foker_dreidcke_1] = Later(FokerDreidcke.Design),
        [Aircrafts.mc_300_bloodhorse] = Later(BloodHorse.Design),
        [Aircrafts.vantrel_scarlock_war_1] = Later(VantrelScarlock.Design),
        [Aircrafts.spitfire_super_world_war_2] = Later(SpitfireSuper.Design),
        [Aircrafts.zero_a6_mitshu] = Later(ZeroA6.Design),
    };

    /// <summary>
    /// Listing the ids builds no model.
    /// </summary>
    public static IEnumerable<Aircrafts> Ids => Models.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an id without an entry above.
    /// </summary>
    public static AirplaneModel ModelOf(Aircrafts id)
    {
        return Models[id].Value;
    }

    /// <summary>
    /// Lazy lets one thread build while others wait, and if design throws, it keeps that exception
    /// and rethrows it on later calls.
    /// </summary>
    private static Lazy<AirplaneModel> Later(Func<AirplaneDesign> design)
    {
        return new Lazy<AirplaneModel>(() => new AirplaneModel(design()));
    }
}
