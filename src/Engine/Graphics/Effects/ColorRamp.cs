namespace Windsock.Engine;

/// <summary>Colours spread evenly from 0 to 1 and blended in between.</summary>
public sealed class ColorRamp(params Color[] colors)
{
    public static ColorRamp White { get; } = new(Color.White);

    /// <summary>White that fades to nothing.</summary>
    public static ColorRamp FadeOut { get; } = new(Color.White, new Color(1, 1, 1, 0));

    public Color At(float share)
    {
        float place = Maths.Clamp01(share) * (colors.Length - 1);
        int index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
