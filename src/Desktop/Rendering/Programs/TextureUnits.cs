namespace Windsock.Desktop;

/// <summary>Where the shaders find their textures.</summary>
internal static class TextureUnits
{
    public const int Main = 0;
    public const int Detail = 1;
    public const int Emission = 2;
    public const int Shadow = 3;

    /// <summary>A material's named textures take this unit and those after it.</summary>
    public const int FirstNamed = 4;
}
