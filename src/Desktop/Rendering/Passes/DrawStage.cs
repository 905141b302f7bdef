namespace Windsock.Desktop;

/// <summary>The order of a camera's work. What covers most of the picture goes late, when much of it is already hidden.</summary>
internal enum DrawStage
{
    Opaque,
    Sky,
    SeeThrough,
}
