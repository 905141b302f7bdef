/*
 * Gathers the verbs that Discover finds into one root command, sorted by name, and returns the
 * invoked verb's result as the exit code.
 */
using System.CommandLine;

namespace Windsock.Rig;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Windsock.Desktop.StartEnvironment.Apply();
        var root = new RootCommand("Windsock's development tool.");
        foreach (Command verb in Discover.All<IVerb>().Select(verb => verb.Describe()).OrderBy(command => command.Name))
        {
            root.Add(verb);
        }

        return root.Parse(arguments).Invoke();
    }
}
