namespace Windsock.Content.Services;

/// <summary>Where the flight under way stands, as far as advice goes.</summary>
internal static class FlightMoment
{
    /// <summary>Below this height the aircraft is on the ground, where the ground is flat.</summary>
    private const float GroundHeight = 3;

    /// <summary>Any moment while no aircraft is flown, as on the card between flights.</summary>
    public static TipMoment Now()
    {
        if (PlayerAircraft.IsWrecked)
        {
            return TipMoment.Wrecked;
        }

        if (Scene.Find<MissionController>() is not { } mission || PlayerAircraft.Find() is not { } aircraft)
        {
            return TipMoment.Any;
        }

        if (mission.manouversCompleteds)
        {
            return TipMoment.Landing;
        }

        bool isFreeFlight = JustFlown.Objectives is { Count: 0 };
        return aircraft.Transform.Position.Y < GroundHeight ? TipMoment.OnTheGround
            : isFreeFlight ? TipMoment.Flying | TipMoment.Landing
            : TipMoment.Flying;
    }
}
