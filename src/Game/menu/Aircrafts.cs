namespace Windsock.Game;

/// <summary>
/// The aircraft ids: airplanes first, then rotorcraft. A value's name also names the aircraft's template, catalogue record,
/// preview picture, mission file and saved progress.
/// </summary>
public enum Aircrafts
{
    ailerontrainner,
    arbus_380_neo_emarites,
    boing_747_8i_lifthanza,
    cezna_172,
    cezna_182,
    corair_fu41_after_world_war,
    corair_fu41_world_war_2,
    fighter_14,
    fighter_15,
    fighter_22,
    foker_dreidcke_1,
    mc_300_bloodhorse,
    vantrel_scarlock_war_1,
    spitfire_super_world_war_2,
    zero_a6_mitshu,
    belli206,
    euroaa65,
    aero635medical,
    ha64,
    mosquitorescue,
    hmx,
    euro556,
    hc47,
    belli407,
    dronephanton,

    /// <summary>The number of ids; not an aircraft.</summary>
    Count,
}
