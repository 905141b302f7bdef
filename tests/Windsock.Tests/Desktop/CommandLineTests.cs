/*
 * Runs the command line with text writers and a callback in place of the console and the game. Run
 * splits a line into arguments and returns the exit code, while the callback keeps the options it
 * is handed, so a test can tell whether the game would have started and with what.
 */
using Windsock.Desktop;

namespace Windsock.Tests;

public sealed class CommandLineTests
{
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();
    /// <summary>
    /// Stays null until the callback is called, which is how the tests see that nothing was
    /// launched. The test framework makes a new instance for each case, so nothing is left from an
    /// earlier one.
    /// </summary>
    private LaunchOptions? launched;

    [Fact]
    public void OptionsReachTheGame()
    {
        Assert.Equal(0, Run("--size 800x600 --fullscreen --fps 75 --quality 5 --data-dir saves --scene MenuScene"));
        // The folder is made whole, so that the game keeps to it whatever becomes the working folder.
        Assert.Equal(new LaunchOptions((800, 600), Fullscreen: true, FrameRate: 75, QualityLevel: 5, Path.GetFullPath("saves"), "MenuScene"), launched);
    }

    /// <summary>
    /// Where an option is repeated with its value missing, the expected message for --size is the
    /// one about repetition.
    /// </summary>
    [Theory]
    [InlineData("--size 800", "800")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size", "--size")]
    [InlineData("--fps 0", "--fps")]
    [InlineData("--quality 6", "0 to 5")]
    [InlineData("--quality high", "high")]
    [InlineData("--scene Nowhere", "MenuScene")]
    [InlineData("--loud", "--loud")]
    [InlineData("--size 640x360 --size 800x600", "--size can be given only once.")]
    [InlineData("--size 640x360 --size", "--size can be given only once.")]
    [InlineData("--fps 30 --fps", "--fps")]
    [InlineData("--quality 2 --quality", "--quality")]
    [InlineData("--data-dir a --data-dir", "--data-dir")]
    [InlineData("--scene MenuScene --scene", "--scene")]
    [InlineData("--fullscreen --fullscreen", "--fullscreen")]
    [InlineData("--debug --debug", "--debug")]
    public void ABadOptionGivesOneLineAndExitCode2(string arguments, string mention)
    {
        Assert.Equal(2, Run(arguments));
        // Single fails on a second line of output, so the whole complaint must fit in one.
        Assert.Contains(mention, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.Null(launched);
    }

    [Fact]
    public void HelpDoesNotStartTheGame()
    {
        Assert.Equal(0, Run("--help"));
        Assert.Contains("--data-dir", output.ToString());
        Assert.Null(launched);
    }

    /// <summary>
    /// The text is split at each space, so a value in these tests cannot contain one.
    /// </summary>
    private int Run(string arguments) => new CommandLine(output, errors).Run(arguments.Split(' '), (options, _) => launched = options);
}
