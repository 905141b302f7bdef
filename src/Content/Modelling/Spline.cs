namespace Windsock.Content.Modelling;

/// <summary>A smooth curve through keys that never overshoots them, for profiles given by a few measurements. Flat past its ends.</summary>
public sealed class Spline
{
    private readonly (float X, float Y)[] keys;

    public Spline(IEnumerable<(float X, float Y)> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.X)];
    }

    public float At(float x)
    {
        int next = Array.FindIndex(keys, key => key.X > x);
        if (next <= 0)
        {
            return next == 0 ? keys[0].Y : keys[^1].Y;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float width = to.X - from.X;
        float t = (x - from.X) / width;
        float bend = ((1 - t) * Slope(next - 1)) - (t * Slope(next));
        return float.Lerp(from.Y, to.Y, Maths.SmoothStep(t)) + (width * t * (1 - t) * bend);
    }

    /// <summary>The weighted harmonic mean of the two secants, which is what keeps the curve between its keys.</summary>
    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return Secant(Math.Max(key - 1, 0));
        }

        float before = Secant(key - 1);
        float after = Secant(key);
        if (before * after <= 0)
        {
            return 0;
        }

        float widthBefore = keys[key].X - keys[key - 1].X;
        float widthAfter = keys[key + 1].X - keys[key].X;
        return 3 * (widthBefore + widthAfter) / ((((2 * widthAfter) + widthBefore) / before) + ((widthAfter + (2 * widthBefore)) / after));
    }

    private float Secant(int key)
    {
        return (keys[key + 1].Y - keys[key].Y) / (keys[key + 1].X - keys[key].X);
    }
}
