/*
 * Writes pictures as PNG files under one folder, reports each one, and joins stored pictures into
 * contact sheets. Add records a name once its file is written; AddSheet matches its pattern
 * against those names and reads the files back, so a sheet holds only pictures added before it.
 * Sheets are saved the same way but not recorded, so they never turn up inside another sheet.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Windsock.Rig;

/// <summary>The folder that the gallery fills.</summary>
internal sealed class Album(string folder, Report report)
{
    private const string Extension = ".png";
    private const int SheetWidth = 1920;
    private const int Gap = 4;

    private readonly List<string> names = [];

    /// <summary>How many times each picture is drawn again to time it.</summary>
    public int TimedFrames { get; init; }

    public void Add(string name, Texture picture, string remark)
    {
        Save(name, picture, remark);
        names.Add(name);
    }

    public void AddSheet(string name, string pattern, int columns)
    {
        List<string> chosen = names.FindAll(candidate => FileSystemName.MatchesSimpleExpression(pattern, candidate));
        if (chosen.Count == 0)
        {
            // A sheet's take can run without its pictures when the takes are filtered by name; it
            // then leaves neither a file nor a report line.
            return;
        }

        SKImageInfo first = SKBitmap.DecodeBounds(PathOf(chosen[0]));
        // Multiplies before dividing to keep whole numbers exact: with 5 columns and 1280 by 720
        // pictures, 384 * 720 / 1280 gives 216. Pictures of other proportions are stretched to
        // this cell.
        var cell = new SKSizeI(SheetWidth / columns, SheetWidth / columns * first.Height / first.Width);
        // Rounds up, so 11 pictures in 5 columns take 15 / 5 = 3 rows.
        int rows = (chosen.Count + columns - 1) / columns;
        Texture sheet = Texture.Draw(name, SheetWidth, rows * cell.Height, canvas =>
        {
            canvas.Clear(SKColors.Black);
            foreach ((int index, string picture) in chosen.Index())
            {
                var place = SKRect.Create(index % columns * cell.Width, index / columns * cell.Height, cell.Width, cell.Height);
                DrawCell(canvas, picture, SKRect.Inflate(place, -Gap / 2, -Gap / 2));
            }
        });
        Save(name, sheet, $"{chosen.Count} pictures");
    }

    /// <summary>
    /// Compares the pixels with themselves shifted by one pixel; they match only if every pixel
    /// equals its neighbour, so the whole picture has one colour.
    /// </summary>
    private static bool IsBlank(Texture picture) =>
        picture.Pixels.AsSpan(Texture.BytesPerPixel).SequenceEqual(picture.Pixels.AsSpan(..^Texture.BytesPerPixel));

    private void DrawCell(SKCanvas canvas, string name, SKRect place)
    {
        using var image = SKImage.FromEncodedData(PathOf(name));
        using var font = new SKFont(SKTypeface.Default, size: 14);
        using var backing = new SKPaint { Color = SKColors.Black.WithAlpha(150) };
        using var ink = new SKPaint { Color = SKColors.White };
        string label = Path.GetFileName(name);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.DrawRect(place.Left, place.Top, font.MeasureText(label) + (2 * Gap), font.Spacing + Gap, backing);
        canvas.DrawText(label, place.Left + Gap, place.Top + font.Size, SKTextAlign.Left, font, ink);
    }

    private void Save(string name, Texture picture, string remark)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(picture));
        bool isBlank = IsBlank(picture);
        // A blank picture is still on disk to look at, but counts as a failure.
        report.Add(!isBlank, $"{path}: {(isBlank ? "blank" : remark)}");
    }

    private string PathOf(string name) => Path.Combine(folder, name + Extension);
}
