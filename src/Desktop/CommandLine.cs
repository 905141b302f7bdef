/*
 * Defines the options as fields, each with a parser that checks its value while the arguments are
 * parsed. Run refuses bad usage before anything starts, then invokes the command, whose action
 * gathers the values into LaunchOptions and passes them to the play callback. A StartUpException
 * from there becomes a message and an exit code. The content library is made along with the
 * options, since its scene names are needed for parsing, and the same library is handed to the
 * game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Windsock.Content;

namespace Windsock.Desktop;

/// <summary>Reads the options, starts the game with them, and turns what goes wrong into one line and an exit code.</summary>
internal sealed class CommandLine
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;
    private const int HighestFrameRate = 1000;

    private static readonly (int, int) DefaultSize = (1280, 720);

    private readonly TextWriter output;
    private readonly TextWriter errors;
    private readonly ResourceLibrary library = GameContent.CreateLibrary();

    /// <summary>
    /// Nullable, so that a missing option reads as null and OptionsFrom can put in the default.
    /// </summary>
    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size; 1280x720 by default.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen." };

    private readonly Option<int?> frameRate =
        WholeNumber("--fps", "N", 1, HighestFrameRate, "Frames a second, in place of the game's own rate.");

    /// <summary>
    /// The limit follows Quality.Automatic but the "0..5" in the help is written by hand, so change
    /// them together.
    /// </summary>
    private readonly Option<int?> quality =
        WholeNumber("--quality", "0..5", 0, Quality.Automatic - 1, "The quality level; automatic by default.");

    private readonly Option<string> dataFolder =
        new("--data-dir") { Description = "Where progress and settings are kept.", HelpName = "DIR" };

    private readonly Option<string> scene = new("--scene") { Description = "The scene to start in.", HelpName = "NAME" };

    private readonly Option<bool> debug = new("--debug") { Description = "Run as a debug build, which is served test ads." };

    public CommandLine(TextWriter output, TextWriter errors)
    {
        (this.output, this.errors) = (output, errors);
        // Set here because ParseScene reads this object's library, which a field initialiser can't
        // reach.
        scene.CustomParser = ParseScene;
        // An empty path must be refused now: Path.GetFullPath would throw on it later, and Run
        // doesn't catch that exception.
        dataFolder.CustomParser = result => Accept(result, result.Tokens[0].Value, text => !string.IsNullOrWhiteSpace(text), "a folder");
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder doesn't exist yet. Without it the result would
    /// be empty and the data would land in the current folder.
    /// </summary>
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public int Run(string[] arguments, Action<LaunchOptions, ResourceLibrary> play)
    {
        var command = new RootCommand("Windsock, a flight game.") { size, fullscreen, frameRate, quality, dataFolder, scene, debug };
        // The action runs on Invoke, not on Parse, so the checks in between come before the game
        // starts.
        command.SetAction(parsed => play(OptionsFrom(parsed), library));
        ParseResult parsed = command.Parse(arguments);

        // Given twice, an option is refused alike whether the second time has a value or not.
        string? repeated = command.Options.FirstOrDefault(option => parsed.GetResult(option) is OptionResult { IdentifierTokenCount: > 1 })?.Name;
        if (repeated is not null || parsed.Errors is [_, ..])
        {
            // One line is printed even for several errors, and a repeated option takes precedence
            // over the parser's own messages.
            errors.WriteLine($"{(repeated is null ? parsed.Errors[0].Message : $"{repeated} can be given only once.")} (--help lists the options)");
            return ExitCodes.BadUsage;
        }

        try
        {
            // With the library's handler off, a StartUpException reaches the catch below; other
            // exceptions leave Run.
            parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
            return ExitCodes.Success;
        }
        catch (StartUpException exception)
        {
            errors.WriteLine(exception.Message);
            return ExitCodes.CannotRun;
        }
    }

    /// <summary>
    /// Text that isn't a whole number, or overflows an int, becomes null, and null fails both
    /// comparisons, so it is refused like a number out of range.
    /// </summary>
    private static Option<int?> WholeNumber(string name, string helpName, int min, int max, string description) => new(name)
    {
        Description = description,
        HelpName = helpName,
        CustomParser = result =>
            Accept(result, Number(result.Tokens[0].Value), value => value >= min && value <= max, $"a number from {min} to {max}"),
    };

    private static int? Number(string text) => int.TryParse(text, out int value) ? value : null;

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // An unreadable side becomes 0, which is under the smallest side: "1280xabc" gives 1280
        // and 0 and is refused.
        int[] sides = Array.ConvertAll(result.Tokens[0].Value.Split('x', 'X'), side => Number(side) ?? 0);
        string expected = $"a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}";
        Accept(result, sides, all => all is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide], expected);
        // This also runs after a refusal, when there may be one side: "1280" has no second
        // element, but the last one exists.
        return (sides[0], sides[^1]);
    }

    /// <summary>
    /// Records an error without stopping the parser, and returns the value even if invalid. Run's
    /// check of the errors keeps such a value from being used.
    /// </summary>
    private static T Accept<T>(ArgumentResult result, T value, Predicate<T> isValid, string expected)
    {
        if (!isValid(value))
        {
            result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not \"{result.Tokens[0].Value}\".");
        }

        return value;
    }

    /// <summary>
    /// The match is exact, including case, and a refusal lists the names the library holds.
    /// </summary>
    private string ParseScene(ArgumentResult result)
    {
        string[] names = [.. library.Scenes.Select(definition => definition.Name)];
        return Accept(result, result.Tokens[0].Value, names.Contains, "one of " + string.Join(", ", names));
    }

    /// <summary>
    /// A relative data folder is resolved against the current directory at launch. Frame rate and
    /// quality stay null when not given, and the library's first scene is the default, so its order
    /// matters.
    /// </summary>
    private LaunchOptions OptionsFrom(ParseResult parsed) => new(
        parsed.GetValue(size) ?? DefaultSize,
        parsed.GetValue(fullscreen),
        parsed.GetValue(frameRate),
        parsed.GetValue(quality),
        Path.GetFullPath(parsed.GetValue(dataFolder) ?? UserDataFolder),
        parsed.GetValue(scene) ?? library.Scenes[0].Name,
        parsed.GetValue(debug));
}
