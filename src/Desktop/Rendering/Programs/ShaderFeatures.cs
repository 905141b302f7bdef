namespace Windsock.Desktop;

/// <summary>What a draw needs of its shader. Each mix is compiled on its own, so that no pixel pays for what it does not use.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Detailed = 1 << 1,
    Glowing = 1 << 2,
    Shiny = 1 << 3,
    Surrounded = 1 << 4,
    Cutout = 1 << 5,
    SeeThrough = 1 << 6,
    Hazy = 1 << 7,
    Shadowed = 1 << 8,
}
