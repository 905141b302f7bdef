/*
 * Checks that saved progress survives foreign entries at the store's file names and files near the
 * size limit. Store writes a first state, Plant swaps in a link, device, pipe or folder and
 * returns a check on what it leads to, and Start loads the store again from the same folder.
 * Preferences is static, so its state outlives a HeadlessGame and the latest start decides what it
 * holds. The folder outside holds the targets of links, away from the store's own files.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Windsock.Tests;

/// <summary>Whatever others put beside the saved progress: links, pipes, devices and folders at its names, and its size.</summary>
public sealed class PreferenceNeighbourTests : IDisposable
{
    private const string Theirs = "someone else's file";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder outside = new();
    private readonly PreferenceFile file;

    public PreferenceNeighbourTests() => file = new PreferenceFile(folder.Path);

    public void Dispose()
    {
        // The store is closed before its folder is deleted under it.
        Preferences.Close();
        folder.Dispose();
        outside.Dispose();
    }

    public static TheoryData<string, string> Planted()
    {
        // Seven names with four kinds each make 28 cases: the file, its spare, their temporary
        // files, the names for kept copies, and the lock.
        string[] names = ["preferences.json", "preferences.json.good", "preferences.json.tmp", "preferences.json.good.tmp", "preferences.json.damaged", "preferences.json.good.damaged", "preferences.lock"];
        var cases = new TheoryData<string, string>();
        foreach (string name in names)
        {
            foreach (string kind in new[] { "link", "device", "pipe", "folder" })
            {
                cases.Add(name, kind);
            }
        }

        return cases;
    }

    /// <summary>
    /// Something put at a name that the store writes or keeps a copy under, in a folder whose copy must then be set aside
    /// (the file, or its spare, is damaged where the name is that of a kept copy). Every start reaches the menu, nothing of
    /// the progress is lost, and what the entry leads to keeps its bytes and its mode.
    /// </summary>
    [Theory]
    [MemberData(nameof(Planted))]
    public void WhateverStandsAtANameOfTheStoreIsSetAsideAndWhatItLeadsToIsLeftAlone(string name, string kind)
    {
        Store(7);
        string path = Path.Combine(folder.Path, name);
        // A kept-copy name matters only when something must be kept. Cutting off the suffix gives
        // the file to spoil: preferences.json.good.damaged leads to the spare,
        // preferences.json.good.
        if (name.EndsWith(".damaged", StringComparison.Ordinal))
        {
            File.WriteAllText(path[..^".damaged".Length], "{ \"integers\"");
        }

        Func<bool> isLeftAlone = Plant(path, kind);
        // The check is false from the start when mknod was refused, as it usually is without root
        // rights; the case then ends here.
        if (kind == "device" && !isLeftAlone())
        {
            return;
        }

        // The first round must still find the 7 and stores 8; the second must find that 8, which
        // shows that the first save could be read back, and stores 9.
        for (int progress = 8; progress <= 9; progress++)
        {
            using HeadlessGame game = Start().Open(SceneNames.Menu);
            game.Run(1);
            Assert.True(Scene.Require<MenuController>().Enabled);
            Assert.Equal(progress - 1, Preferences.GetInt("progress"));
            Preferences.SetInt("progress", progress);
            Preferences.Save();
            Assert.True(Preferences.IsSaved);
            Assert.True(isLeftAlone());
        }

        Start();
        Assert.Equal(9, Preferences.GetInt("progress"));
        // The spare must be up to date too, not just the main file.
        Assert.Contains("\"progress\": 9", File.ReadAllText(file.SparePath), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.good")]
    public void ALinkPutInPlaceWhileTheGameRunsIsSetAsideNotWrittenThrough(string name)
    {
        Store(7);
        using HeadlessGame game = Start();
        string path = Path.Combine(folder.Path, name);
        File.Delete(path);
        // The store has already loaded by now, so this link was not there at the start. It must be
        // moved aside, whereas a link found at the start that leads to readable progress is
        // written through.
        Func<bool> isLeftAlone = Plant(path, "link");
        Preferences.SetInt("progress", 8);
        Preferences.Save();

        Assert.EndsWith($"it is kept as {name}.damaged.", Assert.Single(game.Logged).Message, StringComparison.Ordinal);
        Assert.True(Preferences.IsSaved);
        Assert.True(isLeftAlone());
        Assert.StartsWith("Something else was put in place of your saved progress while you played. It is kept as " + name + ".damaged", Preferences.TakeNotice(), StringComparison.Ordinal);
        Start();
        Assert.Equal(8, Preferences.GetInt("progress"));
    }

    [Theory]
    [InlineData(3_900_000)]
    [InlineData(PreferenceCopy.LargestFile - 1000)]
    public void AFileThatWasReadIsWrittenSoThatItCanBeReadAgain(int size)
    {
        Store(7);
        File.WriteAllText(file.MainPath, Compact(size));
        // Both files get the same content, so the start has nothing to repair and logs nothing.
        File.Copy(file.MainPath, file.SparePath, overwrite: true);
        using (HeadlessGame first = Start())
        {
            Assert.Equal([], first.Logged.Select(entry => entry.Message));
        }

        // The generated file has no "progress" key, so setting it adds one.
        int keys = Preferences.All.Count + 1;

        Preferences.SetInt("progress", 8);
        // Saves normally have spaces and line breaks, which this compact file lacks. Adding them
        // could push it over LargestFile, and the next start would then refuse it.
        Preferences.Save();
        using HeadlessGame game = Start();

        Assert.Equal((keys, 8), (Preferences.All.Count, Preferences.GetInt("progress")));
        Assert.Null(Preferences.TakeNotice());
        Assert.Empty(game.Logged);
        // The lower bound shows that nothing was dropped to make it fit.
        Assert.InRange(new FileInfo(file.MainPath).Length, size - 1000, PreferenceCopy.LargestFile);
    }

    [Fact]
    public void ProgressTooLargeToBeReadBackIsNotWrittenAndNotCalledSaved()
    {
        Store(7);
        using HeadlessGame game = Start();
        byte[] before = File.ReadAllBytes(file.MainPath);
        // The text alone fills the limit, so its quotes, key and sections take the file over it.
        Preferences.SetString("long", new string('x', PreferenceCopy.LargestFile));
        Preferences.Save();

        Assert.False(Preferences.IsSaved);
        Assert.Equal(before, File.ReadAllBytes(file.MainPath));
        Assert.Contains("larger than", Assert.Single(game.Logged).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheNoticeFitsAnyFolderAndTheLogPrintsNoControlCharacters()
    {
        // Ten folder names of 30 letters add over 300 characters to the path, far more than a
        // notice can show in one word.
        string deep = Path.Combine(folder.Path, string.Join('/', Enumerable.Repeat(new string('d', 30), 10)));
        Directory.CreateDirectory(deep);
        File.WriteAllText(Path.Combine(deep, "preferences.json"), "{\"integers\": {\"\\u001b[2Jaway\": 1.5}, \"floats\": {}, \"texts\": {}}");
        using var game = new HeadlessGame(new Host { DataFolder = deep });
        Preferences.Close();
        Directory.Delete(deep, recursive: true);
        // A folder in the file's place, with no spare, brings up the notice that names the data
        // folder.
        Directory.CreateDirectory(Path.Combine(deep, "preferences.json"));
        using var second = new HeadlessGame(new Host { DataFolder = deep });

        string[] told = [game.Logged[0].Message, Preferences.TakeNotice()!];
        Assert.DoesNotContain(game.Logged[0].Message, char.IsControl);
        Assert.Contains("\\u001b[2Jaway", game.Logged[0].Message, StringComparison.Ordinal);
        Assert.All(told[1].Split(' '), word => Assert.True(word.Length <= 48, word));
        // Word 4, counted from 0, follows "Your saved progress in": the path, cut down to its last
        // folder.
        Assert.Matches("^…/d{30}$", told[1].Split(' ')[4]);
    }

    // The 380 keys of a real file, and more of the same kind up to about the size asked for, with no indentation.
    private static string Compact(int size)
    {
        var json = new StringBuilder("{\"integers\":{");
        // The 60 leaves room for the last key and the closing 43 characters, so the result lands
        // within about 20 bytes of size.
        for (int key = 0; json.Length < size - 60; key++)
        {
            json.Append(key == 0 ? "" : ",").Append("\"ailerontrainner_Mission_").Append(key).Append("\":3");
        }

        return json.Append("},\"floats\":{},\"texts\":{\"LASTCITY\":\"paris\"}}").ToString();
    }

    // Puts the thing in place, and gives a check that whatever it leads to is as it was.
    private Func<bool> Plant(string path, string kind)
    {
        // Links, pipes and folders cannot be created over an existing file.
        if (File.Exists(path))
        {
            File.Delete(path);
        }

        switch (kind)
        {
            case "link":
                string theirs = Path.Combine(outside.Path, "theirs.txt");
                File.WriteAllText(theirs, Theirs);
                File.SetUnixFileMode(theirs, OwnerOnly);
                File.CreateSymbolicLink(path, theirs);
                // The mode is compared as well, since a change of permissions on the link would
                // reach its target.
                return () => File.ReadAllText(theirs) == Theirs && File.GetUnixFileMode(theirs) == OwnerOnly;
            case "device":
                // A device of the tests' own, like the one that discards what is written to it: made only where that is allowed.
                string device = Path.Combine(outside.Path, "device");
                // Needs a mknod that ends within ten seconds with code 0; otherwise the check
                // stays false.
                bool isMade = Process.Start("mknod", [device, "c", "1", "3"]) is { } made && made.WaitForExit(10_000) && made.ExitCode == 0;
                File.CreateSymbolicLink(path, device);
                // The link itself is not followed, so a device replaced by a plain file would be
                // noticed.
                return () => isMade && FileEntry.At(device, followLinks: false).Kind == EntryKind.Special;
            case "pipe":
                // Mode 600 in octal. Opening a pipe for reading normally blocks until someone
                // writes, so a store that opened it would hang.
                Assert.Equal(0, MakePipe(path, 0b110_000_000));
                return () => true;
            default:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside.txt"), Theirs);
                // The folder may have been moved to another name, so its file is searched for; the
                // pattern demands exactly one.
                return () => Directory.GetFiles(folder.Path, "inside.txt", SearchOption.AllDirectories) is [var inside] && File.ReadAllText(inside) == Theirs;
        }
    }

    /// <summary>
    /// Calls the C library, as .NET has no method for making a named pipe; 0 means success.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, uint mode);

    private HeadlessGame Start() => new(new Host { DataFolder = folder.Path });

    /// <summary>
    /// Disposing the game writes the change to disk, so no Save is needed here.
    /// </summary>
    private void Store(int progress)
    {
        using HeadlessGame game = Start();
        Preferences.SetInt("progress", progress);
    }
}
