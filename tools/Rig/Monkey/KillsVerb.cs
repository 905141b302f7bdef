/*
 * Tests that saved progress survives sudden death by running this same command as a child process
 * and killing it. The child, chosen by the hidden option, raises a counter, saves it and prints it
 * without end. The parent kills it after a short random delay, opens the same folder itself and
 * compares the stored counter with the highest number printed. The folder is kept between rounds,
 * so the counter carries on from one victim to the next.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Windsock.Rig;

/// <summary><c>./rig kills</c>: kills a process that is saving, again and again, and checks that nothing saved before is lost.</summary>
public sealed class KillsVerb : IVerb
{
    private const string CounterKey = "saves";

    private readonly Option<int> count = new("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
    private readonly Option<string> victim = new("--victim") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("kills", "Kills a process while it saves, and checks the saved progress after each kill.") { count, victim };
        command.SetAction(arguments => arguments.GetValue(victim) is { } folder ? SaveUntilKilled(folder) : Run(arguments.GetValue(count)));
        return command;
    }

    private static void Open(string folder, Action<LogLevel, string> log) =>
        Runtime.Start(new ResourceLibrary(), new Host { DataFolder = folder, WriteLog = log });

    /// <summary>Prints each number once it has been saved.</summary>
    private static int SaveUntilKilled(string folder)
    {
        Open(folder, (_, message) => Console.Error.WriteLine(message));
        while (true)
        {
            Preferences.SetInt(CounterKey, Preferences.GetInt(CounterKey) + 1);
            Preferences.Save();
            // The parent takes each printed number as a promise, so a save that didn't go through
            // must print nothing.
            if (Preferences.IsSaved)
            {
                Console.WriteLine(Preferences.GetInt(CounterKey));
            }
        }
    }

    private static int Run(int kills)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("windsock-kills-");
        var dice = new Dice(1);
        int losses = 0;
        int complaints = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            int confirmed = KillWhileSaving(folder.FullName, TimeSpan.FromMilliseconds(dice.Range(0, 20)));
            Open(folder.FullName, (_, _) => complaints++);
            // A stored number above the confirmed one is no loss: the victim may die after saving
            // 57 but before printing it.
            losses += Preferences.GetInt(CounterKey) < confirmed ? 1 : 0;

            // The next victim must have the folder to itself, or it would save nothing.
            Preferences.Close();
        }

        folder.Delete(recursive: true);
        var report = new Report();
        report.Add(losses + complaints == 0, $"{kills} kills in {Preferences.GetInt(CounterKey)} saves: {losses} lost, {complaints} damaged");
        return report.Finish();
    }

    /// <summary>Returns the last number that the victim had confirmed as saved.</summary>
    private static int KillWhileSaving(string folder, TimeSpan after)
    {
        using Process saver = Process.Start(Workers.Command("kills", "--victim", folder))!;
        // Waits for the first confirmed save, so that the delay runs against a victim already
        // saving and not against its start-up.
        string first = saver.StandardOutput.ReadLine()!;
        Thread.Sleep(after);
        saver.Kill();
        string[] rest = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        saver.WaitForExit();
        // Putting the first line back gives Max at least one number. A last line cut short by the
        // kill does no harm: 12 left of 123 can't exceed the numbers before it.
        return rest.Append(first).Max(int.Parse);
    }
}
