using Windsock.Content.Airplanes;

namespace Windsock.Rig;

/// <summary>
/// An airplane built to level its wings answers a short tap of a roll key, from level flight, with a small bank that it takes
/// back by itself within a few seconds.
/// </summary>
public sealed class TapCheck : AirplaneCheck
{
    private const float Height = AboveTheHills + 200;

    public override bool AppliesTo(Trial trial) => base.AppliesTo(trial) && FlightTunings.For(trial.Aircraft).Dihedral > 0;

    public override void Run(Trial trial)
    {
        const float Tap = 0.3f;
        const float Largest = 12;
        const float Kept = 0.7f;
        foreach (var roll in new[] { 1f, -1f })
        {
            var pilot = (AirplanePilot)trial.Start(byKeys: true);
            var aloft = pilot.TakeOff() && pilot.Settle(Height, Pilot.Runway.Heading);
            var level = new Controls(AirplanePilot.CruiseThrottle);
            aloft &= pilot.Fly(() => level, 2);
            var (peak, peakAt, start) = (0f, 0f, (float)Clock.Now);
            var track = new List<(float At, float Bank)>();
            pilot.Game.FrameEnded += () =>
            {
                var now = (float)Clock.Now - start;
                track.Add((now, pilot.Bank));
                if (MathF.Abs(pilot.Bank) > peak)
                {
                    (peak, peakAt) = (MathF.Abs(pilot.Bank), now);
                }
            };
            aloft &= pilot.Fly(() => level with { Roll = roll }, Tap) && pilot.Fly(() => level, 8);
            var side = roll > 0 ? "right" : "left";
            trial.AtMost($"a {Tap} s tap of the {side} roll key: largest bank", peak, Largest, aloft);
            var kept = MathF.Abs(track.First(sample => sample.At >= peakAt + 4).Bank) / peak;
            trial.AtMost("the same: bank 4 s after the largest, as a share of it", kept, Kept, aloft);
        }
    }
}
