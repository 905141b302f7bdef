namespace Windsock.Desktop;

/// <summary>Colours in the forms that the shaders take.</summary>
internal static class ShaderColors
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The light that an sRGB colour stands for, by the same square law as the shaders use.</summary>
    public static Vector4 ToLight(this Color color) => color.ToVector() * color.ToVector();
}
