namespace Windsock.Content.Hud;

/// <summary>
/// The warning of what stands in an airplane's path, early enough for a pilot who reads it a second and a half late: climb
/// over it when a climb can clear it in time, else turn away from it. Once given, the warning and the way out stay until the
/// path has been clear for a while, so that it does not take turns on the sign with the way to the target.
/// </summary>
internal sealed class HazardAhead
{
    /// <summary>A solid met within this many seconds is warned of.</summary>
    private const float WarnWithin = 10;

    /// <summary>Seconds that the whole path looked along must stay clear before the warning goes.</summary>
    private const float StayFor = 5;

    /// <summary>The climb, as a share of the speed, that a pilot pulling by taps can reach and keep.</summary>
    private const float ClimbShare = 0.2f;

    /// <summary>The bank of a turn away, and how little short of it is enough.</summary>
    private const float AwayBank = 30;
    private const float Slack = 3;

    /// <summary>The bank that a pilot tapping now and then holds in an airplane that levels itself.</summary>
    private const float HeldBank = 15;

    /// <summary>Wings banked less than this count as level.</summary>
    private const float LevelBank = 5;

    /// <summary>The way out that levels the wings, beside 0 for a climb and -1 or 1 for a turn to that side.</summary>
    private const int Level = 2;

    private Warning? warned;
    private double seenAt;

    /// <summary>What was seen, and whether it is climbed over, or turned away from to the left or the right, or flown straight past.</summary>
    private sealed record Warning(string What, int Away);

    /// <summary>The words for what stands ahead, or null when the way is clear.</summary>
    public Prompt? Warn(Vector3 position, Vector3 velocity, float bank, double now)
    {
        FlightLookout.Sighting? seen = FlightLookout.Along(position, velocity, bank);
        bool isNear = seen is { Seconds: <= WarnWithin };
        if (isNear)
        {
            warned ??= Decide(position, velocity, bank, seen!.Value);
        }

        // Once warned, the whole way looked along must be clear for a while, so that a climb is not let go just short of the top.
        if (isNear || (warned is not null && seen is not null))
        {
            seenAt = now;
        }
        else if (now - seenAt > StayFor)
        {
            warned = null;
        }

        return warned is null ? null : Words(warned, velocity, bank, isNear);
    }

    /// <summary>
    /// Over it, when it is land or trees, or when the climb that clears it can be made in the time left. Else away from it, on
    /// whichever of the wings levelled or a turn to either side stays longest clear of what a climb cannot clear.
    /// </summary>
    private static Warning Decide(Vector3 position, Vector3 velocity, float bank, FlightLookout.Sighting seen)
    {
        float climb = ClimbShare * (velocity with { Y = 0 }).Length();
        float needed = (seen.Above + FlightLookout.Clearance) / MathF.Max(seen.Seconds - FlightLookout.Reading, 1);
        if (seen.What is "Hill" or "Ground" or "Trees" || needed <= climb)
        {
            return new Warning(seen.What, 0);
        }

        (int away, float clear) = (Level, -1f);
        foreach (int side in (ReadOnlySpan<int>)[Level, bank < 0 ? -1 : 1, bank < 0 ? 1 : -1])
        {
            float turn = side == Level ? 0 : side * AwayBankOf();
            float seconds = FlightLookout.Along(position, velocity, bank, turn, climb)?.Seconds ?? float.MaxValue;
            (away, clear) = seconds > clear ? (side, seconds) : (away, clear);
        }

        return new Warning(seen.What, away);
    }

    private static float AwayBankOf() => KeySteps.LevelsItself ? HeldBank : AwayBank;

    private static Prompt Words(Warning warning, Vector3 velocity, float bank, bool isNear)
    {
        string title = $"{warning.What} ahead";
        bool isPulled = !isNear || velocity.Y > ClimbShare * (velocity with { Y = 0 }).Length();
        if (!KeySteps.IsLever(Power.Climb))
        {
            return Prompt.Climb with { Title = title, InAirplane = warning.Away == 0 ? $"Climb: {Power.Climb.Words}, pull (Down)" : Power.Climb.Words };
        }

        // The bank that the turn has is kept while climbing.
        if (warning.Away == 0)
        {
            return Prompt.Climb with
            {
                Title = title,
                InAirplane = isPulled ? $"Climbing: keep {Power.Climb.Words}" : $"Climb: {Power.Climb.Words}, pull (Down)",
            };
        }

        if (warning.Away == Level)
        {
            return Prompt.Climb with
            {
                Title = title,
                // Even an airplane that levels itself does so too slowly to pass beside a tower.
                InAirplane = MathF.Abs(bank) > LevelBank ? $"Level the wings: tap {(bank > 0 ? "Left" : "Right")}"
                    : isPulled ? "Wings level: go straight on" : "Wings level, climb: pull (Down)",
            };
        }

        (string key, string way) = warning.Away < 0 ? ("Left", "left") : ("Right", "right");
        return (warning.Away < 0 ? Prompt.Left : Prompt.Right) with
        {
            Title = title,
            Side = 0,
            InAirplane = bank * warning.Away < AwayBankOf() - Slack ? $"Turn away {way}: tap {key}"
                : isPulled ? "Turning away: let go" : "Turning away, climb: pull (Down)",
        };
    }
}
