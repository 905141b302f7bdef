/*
 * Starts the built game as a separate process and judges it by its output, exit code and saved
 * files. Start sets up the drivers and the data folder, Until reads a stream up to an expected
 * text, and Stop ends the game with a signal and checks that it exits normally. Dispose clears up
 * whatever a failed test leaves running. The tests that send signals or limit file sizes run only
 * on Linux.
 */
using System.Diagnostics;
using Windsock.Desktop;

namespace Windsock.Tests;

/// <summary>Runs the real program in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Bounds each single wait, not a whole test: in Until, each line may take this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder folder = new();
    private Process? game;
    private Process? second;

    [Fact]
    public async Task WithNoDisplayItSaysSoInOneLineAndExitsWith1()
    {
        game = Start(videoDriver: "missing");
        // The stream ends only when the process closes it, so this collects the whole complaint.
        // The exit code can be read only after the exit has been awaited.
        string complaint = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();
        Assert.Contains("no display", Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public async Task WithNoSoundDeviceItWarnsAndPlaysUntilItIsTerminated()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        game = Start(videoDriver: "offscreen");
        Assert.Contains("silent", await game.StandardError.ReadLineAsync().WaitAsync(Patience));
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, game.ExitCode);
    }

    [Fact]
    public async Task ASecondGameOnTheSameFolderSaysItWillNotSaveAndWritesNothing()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        game = Start(videoDriver: "offscreen");
        await Until(game.StandardOutput, "MenuScene");

        // The first game's first writes come in a few bursts, each gathered for half a second.
        string[] saved = Saved();
        // Ends once something is saved and two readings 1.5 seconds apart agree. That pause is
        // longer than the half second of gathering, so a burst under way shows up as a difference.
        for (string[] before = []; saved.Length == 0 || !before.SequenceEqual(saved); saved = Saved())
        {
            before = saved;
            await Task.Delay(TimeSpan.FromSeconds(1.5));
        }

        second = Start(videoDriver: "offscreen");
        await Until(second.StandardError, "nothing is saved from this one");
        // The second game is let through to its menu before it is stopped, so that it has had the
        // occasion to save.
        await Until(second.StandardOutput, "MenuScene");
        await Stop(second);

        // The files are compared while the first game still runs, because stopping it makes it
        // save again.
        Assert.Equal(saved, Saved());
        await Stop(game);
    }

    [Fact]
    public async Task ASaveBeyondTheFileSizeLimitIsAFailedSaveNotTheEndOfTheGame()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        game = Start(videoDriver: "offscreen", sizeLimitKilobytes: 8);
        await Until(game.StandardError, "Progress cannot be kept in");
        await Until(game.StandardOutput, "MenuScene");
        await Stop(game);

        // A save that failed half way must not leave its temporary file behind.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    public void Dispose()
    {
        // The processes go before the folder, since they work in it. A field is null if its game
        // was never started.
        foreach (Process? process in new[] { game, second })
        {
            process?.Kill();
            process?.Dispose();
        }

        folder.Dispose();
    }

    private static async Task Until(StreamReader output, string text)
    {
        // ReadLineAsync gives null at the end of the stream, so a game that ends early leads to
        // the failure below and not to an endless wait.
        while (await output.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal))
            {
                return;
            }
        }

        Assert.Fail($"The game ended without saying \"{text}\".");
    }

    // Asked to end as the system asks, the game finishes its frame, saves and exits normally.
    private static async Task Stop(Process process)
    {
        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).Dispose();
        // Both streams are read on without waiting for the result, because a full pipe would block
        // the game and keep it from exiting.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Each entry joins path and content, so a new file, a missing one and a changed one all show.
    /// The paths are sorted because the file system promises no order.
    /// </summary>
    private string[] Saved() => [.. Directory.GetFiles(folder.Path, "preferences.json*").Order(StringComparer.Ordinal).Select(path => path + File.ReadAllText(path))];

    private Process Start(string videoDriver, int? sizeLimitKilobytes = null)
    {
        string[] game = [typeof(Renderer).Assembly.Location, "--size", "320x180", "--data-dir", folder.Path];
        // With bash -c the first argument after the script becomes $0, so the word game fills that
        // place and the rest arrive as "$@". Through exec the shell turns into dotnet and keeps
        // its process id, so signals sent to that id reach the game.
        var start = sizeLimitKilobytes is { } limit
            ? new ProcessStartInfo("bash", ["-c", $"ulimit -f {limit} && exec dotnet \"$@\"", "game", .. game])
            : new ProcessStartInfo("dotnet", game);
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        start.Environment["SDL_VIDEO_DRIVER"] = videoDriver;
        // No test gets a sound device, so each game started here runs without sound.
        start.Environment["SDL_AUDIO_DRIVER"] = "missing";

        // The runtime's own executable memory is a file in memory, which a small size limit forbids.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return Process.Start(start)!;
    }
}
