/*
 * Opens each preview scene in a headless game, lets its generator write raw pictures to a scratch
 * folder, then crops and scales each one into the data folder. Run drives this: Generate yields
 * the files of one scene, and Trim uses CoveredArea to turn each into encoded bytes. Results are
 * only ever added as passed, so a failure surfaces as an exception, or as exit code 1 when no
 * picture was written.
 */
using System.CommandLine;
using SkiaSharp;
using Windsock.Content.Menu;

namespace Windsock.Rig;

/// <summary><c>./rig previews</c>: runs the preview generators and trims their pictures to the size that the menu's strips show.</summary>
public sealed class PreviewsVerb : IVerb
{
    private const int BestQuality = 5;
    private const float LongestRunSeconds = 60;
    private const float Margin = 3;

    private readonly Argument<string> folder = new("DIR")
    {
        Description = "The Data folder to write the pictures to.",
        DefaultValueFactory = _ => "src/Content/Data",
    };

    public Command Describe()
    {
        var command = new Command("previews", "Renders the aircraft pictures of the menu's strips.") { folder };
        command.SetAction(Run);
        return command;
    }

    private static byte[] Trim(string file)
    {
        using var bitmap = SKBitmap.Decode(file);
        using var image = SKImage.FromBitmap(bitmap);
        SKRect covered = CoveredArea(bitmap);
        var frame = SKRect.Create(PreviewPictures.Width, PreviewPictures.Height);
        // The fit keeps proportions and centres: a subject wider than the frame's shape touches
        // the left and right margins and leaves equal gaps above and below.
        SKRect place = SKRect.Inflate(frame, -Margin, -Margin).AspectFit(covered.Size);
        return Png.Encode(Texture.Draw(file, PreviewPictures.Width, PreviewPictures.Height, canvas =>
            canvas.DrawImage(image, covered, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));
    }

    /// <summary>
    /// Needs at least one pixel that is not fully transparent, because Min throws on an empty
    /// sequence.
    /// </summary>
    private static SKRect CoveredArea(SKBitmap bitmap)
    {
        SKColor[] pixels = bitmap.Pixels;
        int[] covered = [.. Enumerable.Range(0, pixels.Length).Where(index => pixels[index].Alpha > 0)];
        int width = bitmap.Width;
        (int left, int right) = (covered.Min(index => index % width), covered.Max(index => index % width));
        // Indices run row by row in ascending order, so the first and last give the top and bottom
        // rows. Right and bottom are exclusive, hence the + 1: at width 10, indices 23 to 57 span
        // rows 2 to 5, giving top 2 and bottom 6.
        return new SKRect(left, covered[0] / width, right + 1, covered[^1] / width + 1);
    }

    private int Run(ParseResult arguments)
    {
        var report = new Report();
        using var offscreen = new OffscreenRenderer();
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("previews");
        try
        {
            string[] scenes = [PreviewScenes.AirplanePreviews, PreviewScenes.RotorcraftPreviews];
            // SelectMany is lazy, so one scene's pictures are all written before the next scene
            // opens.
            foreach (string file in scenes.SelectMany(scene => Generate(scene, scratch)))
            {
                // Cuts eight characters unchecked: "preview_belli206" becomes "belli206".
                string aircraft = Path.GetFileNameWithoutExtension(file)["preview_".Length..];
                var picture = new FileInfo(Path.Combine(arguments.GetRequiredValue(folder), PreviewPictures.PathOf(aircraft)));
                picture.Directory!.Create();
                File.WriteAllBytes(picture.FullName, Trim(file));
                // Length is first read after the write, so it is the new file's size, rounded down
                // to whole KB.
                report.Add(true, $"{picture.Name}: {picture.Length / 1024} KB");
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        return report.Finish();
    }

    private static List<string> Generate(string scene, DirectoryInfo scratch)
    {
        using var game = new HeadlessGame(new Host { QualityLevel = BestQuality }).Open(scene);
        var generator = Scene.Require<PreviewGenerator>();
        generator.outputFolder = scratch.FullName;
        return game.RunUntil(() => generator.IsFinished, LongestRunSeconds)
            ? generator.Written
            : throw new GameFaultException($"The generator of \"{scene}\" did not finish.");
    }
}
