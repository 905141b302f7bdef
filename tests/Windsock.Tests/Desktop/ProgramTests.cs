using System.Diagnostics;
using Windsock.Desktop;

namespace Windsock.Tests;

/// <summary>Runs the real program in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder folder = new();
    private Process? game;

    [Fact]
    public async Task WithNoDisplayItSaysSoInOneLineAndExitsWith1()
    {
        game = Start(videoDriver: "missing");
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

    public void Dispose()
    {
        game?.Kill();
        game?.Dispose();
        folder.Dispose();
    }

    private Process Start(string videoDriver) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--size", "320x180", "--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = "missing" },
        })!;
}
