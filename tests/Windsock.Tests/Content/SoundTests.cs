/*
 * Listens to aircraft in flight and inspects the clips they play. The first test records the mixed
 * sound at two throttle settings and compares loudness and pitch; the second reads the samples of
 * each source directly and judges loops by their join and other sounds by their ends.
 */
namespace Windsock.Tests;

public sealed class SoundTests : EngineTest
{
    [Theory]
    [InlineData("ailerontrainner")]
    [InlineData("fighter_15")]
    [InlineData("belli206")]
    [InlineData("dronephanton")]
    public void AFlightIsNeitherSilentNorClippedAndRisesInPitchWithTheThrottle(string aircraft)
    {
        Pilot pilot = FreeFlight.Start(Game, aircraft);
        Game.Tap(Key.C);

        // Held in place, so that neither wind nor tyres add to what the throttle does.
        pilot.Body.IsKinematic = true;
        Recording idle = RecordAt(throttle: 0);
        Recording full = RecordAt(throttle: 1);

        Assert.All([idle, full], heard => Assert.InRange(heard.Level, 0.03f, 0.25f));
        Assert.All([idle, full], heard => Assert.InRange(heard.Peak, 0.1f, 0.9f));
        // Full throttle must sound at least 5 percent higher: an idle of 100 Hz calls for more
        // than 105.
        Assert.True(full.MeanFrequency > 1.05f * idle.MeanFrequency, $"From {idle.MeanFrequency} to {full.MeanFrequency} Hz.");

        Recording RecordAt(float throttle)
        {
            // These five seconds are not recorded, so that the sound can settle at the new
            // throttle first.
            pilot.Fly(() => new Controls(throttle), seconds: 5);
            return Recording.Of(Game, () => pilot.Fly(() => new Controls(throttle), seconds: 2));
        }
    }

    [Theory]
    [InlineData("ailerontrainner")]
    [InlineData("fighter_15")]
    [InlineData("boing_747_8i_lifthanza")]
    [InlineData("belli206")]
    [InlineData("dronephanton")]
    public void AnAircraftsLoopsJoinCleanlyAndItsOtherSoundsEndInSilence(string aircraft)
    {
        FreeFlight.Start(Game, aircraft);
        Game.Run(2);
        SoundSource[] sources = [.. Scene.FindAll<SoundSource>().Where(source => source.Clip is not null)];
        // This also makes sure that the checks below have loops to work on.
        Assert.True(sources.Count(source => source.Loops) >= 3);

        Assert.All(sources, source =>
        {
            float[] samples = source.Clip!.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.01f, 1);
            if (source.Loops)
            {
                // A click is a sudden bend in the wave, so the join must bend no more than nearly all the rest does.
                float[] bends = [.. samples.Select((sample, i) => MathF.Abs(At(i - 1) - (2 * sample) + At(i + 1)))];
                // A bend is how far a sample lies off the line through its neighbours, doubled: 0,
                // 1, 0 gives 2 and an even slope gives 0. Of 1000 sorted bends this takes number
                // 995 counted from zero, so only four can be greater.
                float usual = bends.Order().ElementAt(bends.Length * 995 / 1000);
                Assert.True(bends[0] <= usual && bends[^1] <= usual, $"{source.Clip.Name} clicks.");
            }
            else
            {
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
            }

            // The index wraps round, so -1 is the last sample and the length is the first. The
            // first and last bend therefore measure the join of the loop.
            float At(int i) => samples[(i + samples.Length) % samples.Length];
        });
    }
}
