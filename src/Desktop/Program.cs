/*
 * Prepares the environment first, then returns CommandLine's result as the exit code.
 */
namespace Windsock.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        StartEnvironment.Apply();
        return new CommandLine(Console.Out, Console.Error).Run(arguments, DesktopGame.Play);
    }
}
