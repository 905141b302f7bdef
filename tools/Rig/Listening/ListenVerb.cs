/*
 * Flies one free flight per listed aircraft, cuts it into consecutive stages, and turns the sound
 * of each stage into a WAV file and one pass-or-fail line of the report. Record starts the flight,
 * Stages supplies the actions, and Recording.Of plays each action while it collects the mix. The
 * stages of a flight share one game and one pilot, so each begins where the last one ended and
 * their order matters.
 */
using System.CommandLine;

namespace Windsock.Rig;

/// <summary><c>./rig listen</c>: records a short flight with each kind of engine, stage by stage, and checks the levels.</summary>
public sealed class ListenVerb : IVerb
{
    /// <summary>
    /// As a root mean square, 0.01 is 20 * log10(0.01) = -40 dB in the printed line.
    /// </summary>
    private const float QuietestLevel = 0.01f;

    /// <summary>Just under the ceiling of the mixer's limiter, which ordinary play should never need.</summary>
    private const float HighestPeak = 0.94f;

    private static readonly string[] Aircraft = ["ailerontrainner", "fighter_15", "boing_747_8i_lifthanza", "belli206", "dronephanton"];

    private readonly Argument<string> folder = new("DIR") { Description = "The folder to write the WAV files to." };

    public Command Describe()
    {
        var command = new Command("listen", "Records flights as WAV files, without a sound device, and prints their levels.") { folder };
        command.SetAction(arguments => Record(Directory.CreateDirectory(arguments.GetRequiredValue(folder)).FullName));
        return command;
    }

    private static int Record(string folder)
    {
        var report = new Report();
        foreach (string id in Aircraft)
        {
            using var game = new HeadlessGame();
            // The start of the flight goes unrecorded, and the actions wait until Recording.Of
            // calls them. Index counts from 0, so the file names sort in flying order.
            foreach (var (number, (stage, play)) in Stages(FreeFlight.Start(game, id)).Index())
            {
                var heard = Recording.Of(game, play);
                string name = $"{id}-{number}-{stage}";
                heard.Save(Path.Join(folder, $"{name}.wav"));
                report.Add(
                    heard.Level > QuietestLevel && heard.Peak < HighestPeak,
                    $"{name}: level {20 * MathF.Log10(heard.Level):F1} dB, peak {heard.Peak:F2}, round {heard.MeanFrequency:F0} Hz");
            }
        }

        return report.Finish();
    }

    private static (string Stage, Action Play)[] Stages(Pilot pilot)
    {
        return
        [
            ("idle", () => pilot.Game.Run(5)),
            ("take-off", () => pilot.TakeOff()),
            ("tower", ClimbAndChangeView),
            ("cockpit", ClimbAndChangeView),
            ("orbit", ClimbAndChangeView),
            ("crash", Crash),
        ];

        // Only an airplane can be steered to a climb angle; for another kind of pilot the cast
        // gives null and fixed controls are used.
        Controls Climb() => (pilot as AirplanePilot)?.Steer(climb: 5, bank: 0, throttle: 1) ?? new Controls(Throttle: 1);

        Controls Dive() => (pilot as AirplanePilot)?.Steer(climb: -40, bank: 0, throttle: 0) ?? new Controls(Throttle: 0, Pitch: -0.3f);

        void ClimbAndChangeView()
        {
            pilot.Fly(Climb, seconds: 4);
            // The tap comes last, so the new view is first heard in the next stage.
            pilot.Game.Tap(Key.C);
        }

        void Crash()
        {
            pilot.Fly(Dive, seconds: 30);
            pilot.Game.Run(2.5f);
        }
    }
}
