namespace Windsock.Engine;

/// <summary>A ribbon that starts at its object and runs back along the way it came.</summary>
public sealed class Trail : Ribbon
{
    /// <summary>A longer move in one frame is a jump, and starts the trail afresh.</summary>
    private const float LongestStride = 200;

    private readonly List<(Vector3 Position, float Age)> points = [];

    public Trail()
    {
        Colors = ColorRamp.FadeOut;
    }

    /// <summary>How long the trail lingers, in seconds; 0 or less shows nothing.</summary>
    public float Time { get; set; } = 1;

    protected override int PointCount => Time > 0 ? points.Count : 0;

    public void Clear() => points.Clear();

    protected override Vector3 PointAt(int index) => points[index].Position;

    protected override float ShareAt(int index) => MathF.Min(1, points[index].Age / Time);

    protected override void OnDisabled() => Clear();

    protected override void OnCopied() => Clear();

    protected override void OnLateFrame()
    {
        if (!Drawing.IsActive || Clock.Delta == 0)
        {
            return;
        }

        Vector3 position = Transform.Position;
        if (Time <= 0 || (points.Count > 0 && Vector3.Distance(points[0].Position, position) > LongestStride))
        {
            Clear();
        }

        for (int i = 0; i < points.Count; i++)
        {
            points[i] = (points[i].Position, points[i].Age + Clock.Delta);
        }

        // One expired point stays, so that the tail fades out and does not flicker.
        while (points.Count > 1 && points[^2].Age >= Time)
        {
            points.RemoveAt(points.Count - 1);
        }

        points.Insert(0, (position, 0));
    }
}
