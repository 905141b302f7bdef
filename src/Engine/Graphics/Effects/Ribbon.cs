namespace Windsock.Engine;

/// <summary>Base of strips that follow a path and turn their face to the camera. The texture's u runs along the path.</summary>
public abstract class Ribbon : BatchRenderer
{
    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>The colour from start to end.</summary>
    public ColorRamp Colors { get; set; } = ColorRamp.White;

    protected abstract int PointCount { get; }

    public override void Fill(TriangleBatch batch, Camera? camera)
    {
        int count = PointCount;
        batch.Use(Material?.MainTexture);
        Vector3 side = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            Vector3 point = PointAt(i);
            Vector3 heading = PointAt(Math.Min(i + 1, count - 1)) - PointAt(Math.Max(i - 1, 0));
            Vector3 sight = camera!.Orthographic ? camera.Transform.Forward : point - camera.Transform.Position;
            Vector3 across = Vector3.Cross(heading, sight);
            side = across.LengthSquared() > 0 ? Vector3.Normalize(across) : side;

            float share = ShareAt(i);
            Vector3 half = side * (float.Lerp(StartWidth, EndWidth, share) / 2);
            Color color = Colors.At(share);
            int left = batch.AddVertex(point - half, new Vector2(share, 0), color);
            int right = batch.AddVertex(point + half, new Vector2(share, 1), color);
            if (i > 0)
            {
                batch.AddQuad(left - 2, left, right, right - 2);
            }
        }
    }

    public override bool IsSeenBy(Camera camera) => PointCount > 1 && base.IsSeenBy(camera);

    /// <summary>A point of the path, in the world.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>How far along a point lies, from 0 at the start to 1 at the end.</summary>
    protected abstract float ShareAt(int index);
}
