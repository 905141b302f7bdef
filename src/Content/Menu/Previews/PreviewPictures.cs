namespace Windsock.Content.Menu;

/// <summary>The aircraft pictures of the strips, which <c>./rig previews</c> renders into the Data folder.</summary>
public static class PreviewPictures
{
    public const int Width = PreviewGenerator.ButtonWidth;
    public const int Height = PreviewGenerator.ButtonHeight;

    public static Sprite[] All { get; } =
        [.. AircraftIds.All.Where(aircraft => PackagedFiles.Paths.Contains(PathOf(aircraft))).Select(Load)];

    /// <summary>Where an aircraft's picture is, below the Data folder.</summary>
    public static string PathOf(string aircraft) => $"Menu/Previews/preview_{aircraft}.png";

    private static Sprite Load(string aircraft) => new(new Texture("preview_" + aircraft, Width, Height, () => Decode(PathOf(aircraft))));

    private static byte[] Decode(string path)
    {
        using Stream packaged = PackagedFiles.Open(path);
        using var file = new MemoryStream();
        packaged.CopyTo(file);
        return Png.Decode(path, file.ToArray())?.Pixels ?? throw new InvalidDataException($"\"{path}\" is not a picture.");
    }
}
