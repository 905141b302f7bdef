namespace Windsock.Desktop;

/// <summary>What a frame asked of the device.</summary>
public readonly record struct DrawCounts(int Draws, int Triangles)
{
    internal DrawCounts Plus(int indexCount) => new(Draws + 1, Triangles + (indexCount / 3));
}
