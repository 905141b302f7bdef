/*
 * Banks the airplane, lets go of the controls and judges 20 s of flight without input. A frame
 * handler gathers the lowest height and the moment the bank halves. The three limits are checked
 * after the run, and all fail if the starting bank was not reached.
 */
using Windsock.Content.Airplanes;

namespace Windsock.Rig;

/// <summary>An airplane built to level its wings does so when it is let go in a gentle bank.</summary>
public sealed class LevellingCheck : AirplaneCheck
{
    private const float Height = AboveTheHills + 200;
    private const float StartBank = 20;

    public override bool AppliesTo(Trial trial) => base.AppliesTo(trial) && FlightTunings.For(trial.Aircraft).Dihedral > 0;

    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, Height);

        var banked = pilot.Fly(() => pilot.Steer(0, StartBank, AirplanePilot.CruiseThrottle), () => MathF.Abs(pilot.Bank - StartBank) < 1, 10);
        pilot.Hands.LetGo();
        var (released, lowest) = (pilot.Position.Y, pilot.Position.Y);
        // NaN means not halved yet, so only the first frame under 10 degrees is kept; if none
        // comes, IsFinite fails the figure.
        var halved = float.NaN;
        pilot.Game.FrameEnded += () =>
        {
            lowest = MathF.Min(lowest, pilot.Position.Y);
            if (float.IsNaN(halved) && MathF.Abs(pilot.Bank) < StartBank / 2)
            {
                halved = (float)Clock.Now;
            }
        };

        var start = (float)Clock.Now;
        pilot.Game.Run(20);
        trial.AtMost($"hands-off from {StartBank} degrees of bank: bank after 20 s", MathF.Abs(pilot.Bank), 5, banked);
        trial.AtMost("the same: seconds to halve the bank", halved - start, 12, banked && float.IsFinite(halved));
        trial.AtMost("the same: height lost", released - lowest, 40, banked);
    }
}
