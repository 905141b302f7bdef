namespace Windsock.Content.Rotorcraft;

/// <summary>
/// A leg that leaves the body at <paramref name="Mount"/>, runs back along the ground and returns as far behind the middle.
/// </summary>
public sealed record Hoop(Vector3 Mount, float HalfTrack, float HalfLength) : Part
{
    private const float Radius = 0.09f;

    public override void AddTo(Bodywork body)
    {
        var foot = new Vector3(HalfTrack, RotorcraftDesign.Ground + Radius, HalfLength);
        var knee = new Vector3(0.88f * HalfTrack, 0.72f * Mount.Y, 0.8f * HalfLength);
        new Pipe(Radius, Mount, knee, foot, Behind(foot), Behind(knee), Behind(Mount)) { Color = Color }.AddTo(body);
        body.StandOn(HalfTrack, HalfLength);
        body.StandOn(HalfTrack, -HalfLength);
    }

    private static Vector3 Behind(Vector3 point) => point with { Z = -point.Z };
}
