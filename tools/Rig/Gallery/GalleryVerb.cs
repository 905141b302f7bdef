/*
 * Collects the takes of all gallery sections, keeps those that match the name filter and shoots
 * them one after another. Sections come in order of type name and takes in the order listed, which
 * lets a sheet follow its pictures. The album, host and renderer are shared by the whole run,
 * while each take gets a studio of its own.
 */
using System.CommandLine;

namespace Windsock.Rig;

/// <summary><c>./rig gallery</c>: pictures of the whole game from the real renderer, with no display.</summary>
public sealed class GalleryVerb : IVerb
{
    private const int TimedFrames = 30;

    private readonly Argument<string> folder = new("DIR") { Description = "The folder to write the pictures to." };
    private readonly Option<string> only = new("--only") { Description = "Only the takes whose name contains this text." };
    private readonly Option<int> quality = new("--quality") { Description = "The quality level, 0 to 5.", DefaultValueFactory = _ => 2 };
    private readonly Option<bool> time = new("--time") { Description = "Also measure how long each picture takes to draw." };

    public Command Describe()
    {
        var command = new Command("gallery", "Writes pictures of the game as PNG files.") { folder, only, quality, time };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        var report = new Report();
        var album = new Album(arguments.GetRequiredValue(folder), report) { TimedFrames = arguments.GetValue(time) ? TimedFrames : 0 };
        var host = new Host { QualityLevel = arguments.GetValue(quality) };
        string wanted = arguments.GetValue(only) ?? "";
        using var offscreen = new OffscreenRenderer();
        foreach (Take take in Discover.All<IGallerySection>().SelectMany(section => section.Takes()).Where(take => take.Matches(wanted)))
        {
            try
            {
                take.Shoot(new Studio(take.Name, album, host, offscreen.Renderer));
            }
            catch (Exception exception)
            {
                // One failed take must not stop the rest. A game fault is reported by its message
                // alone; other exceptions are written out in full, with their stack trace.
                report.Add(false, $"{take.Name}: {(exception is GameFaultException ? exception.Message : exception)}");
            }
        }

        // The returned number becomes the exit code of the command.
        return report.Finish();
    }
}
