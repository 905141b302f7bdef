/*
 * Draws one skid and the right half of each cross tube, and leaves the left side to Pair. The half
 * tubes end at x = 0, where their mirror images meet them.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>Two skids with turned-up toes, hung from the belly on two cross tubes.</summary>
public sealed record Skids(float HalfTrack, float FrontZ, float BackZ, float BellyY) : Part
{
    public float Radius { get; init; } = 0.05f;

    public override void AddTo(Bodywork body)
    {
        Color color = Color ?? Finishes.Graphite;
        float y = RotorcraftDesign.Ground + Radius;
        var toe = new Vector3(HalfTrack, y + 0.2f, FrontZ + 0.35f);
        var skid = new Pipe(Radius, new(HalfTrack, y, BackZ), new(HalfTrack, y, FrontZ), toe) { Color = color };
        new Pair(skid, CrossTube(0.2f), CrossTube(0.84f)).AddTo(body);
        // These calls are made outside the Pair, so nothing mirrors them and both signs of x are
        // given here.
        foreach (float x in new[] { HalfTrack, -HalfTrack })
        {
            body.StandOn(x, FrontZ);
            body.StandOn(x, BackZ);
        }

        Pipe CrossTube(float share)
        {
            float z = float.Lerp(FrontZ, BackZ, share);
            return new Pipe(Radius, new(HalfTrack, y, z), new(0.82f * HalfTrack, BellyY, z), new(0, BellyY, z)) { Color = color };
        }
    }
}
