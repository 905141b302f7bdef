using Windsock.Content.Ui;

namespace Windsock.Tests;

/// <summary>A test on an empty 1280 x 720 screen canvas, where a canvas unit is a pixel.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected CanvasTest()
    {
        Canvas = new SceneObject("Canvas").Canvas();
    }

    protected UiRect Canvas { get; }

    /// <summary>The box around everything that the canvas draws, in pixels.</summary>
    protected Rect DrawnArea()
    {
        Vector2[] points = Array.ConvertAll(Draw().Vertices.ToArray(), vertex => vertex.Position.AsVector2());
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    protected TriangleBatch Draw()
    {
        var batch = new TriangleBatch();
        Canvas.Require<UiCanvas>().Fill(batch, camera: null);
        return batch;
    }

    protected static void AssertArea(Rect expected, Rect actual)
    {
        float error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.01f, $"{actual} is not {expected}");
    }
}
