/*
 * Checks that progress survives cut-short writes, damaged or unreadable files and a folder that
 * cannot be written, and that the player is told the truth about it. A test brings the data folder
 * into some state, starts a HeadlessGame on it, and looks at the values in Preferences, the
 * notice, the log and the files on disk. The static Preferences is loaded anew by a start, so a
 * second Start shows what really reached the disk. Damage builds the faults for the large table of
 * cases and returns a check that the original was kept. The menu tests follow the same messages to
 * the error dialog and the quit prompt.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Windsock.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Supplies the paths of the main file, the spare and the kept copies for the same folder that
    /// the games use.
    /// </summary>
    private readonly PreferenceFile file;

    public PreferenceTests() => file = new PreferenceFile(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesReachTheFileWithinASecondEvenInAPause()
    {
        HeadlessGame game = Start();
        // With the scale at 0 game time stands still, so a save timed by game time would not come
        // about during this run.
        Clock.Scale = 0;
        Preferences.SetInt("whole", 1);
        Preferences.SetFloat("float", 1);
        Preferences.SetString("a \"text\"", "two\nlines");
        game.Run(1);

        // Neither Save nor Dispose was called on the first game, so the test itself never asks for
        // the write.
        Start();

        // The cast unboxes, which works only on a float: a 1 read back as an integer would throw
        // here.
        Assert.Equal(
            (1, 1f, "two\nlines"),
            (Preferences.GetInt("whole"), (float)Preferences.All["float"], Preferences.GetString("a \"text\"")));
        // A key stored as a float is not an integer, so the fallback is returned.
        Assert.Equal(-1, Preferences.GetInt("float", -1));
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheOldStateAndDoesNotBlockTheNext()
    {
        Store(7);
        // Stands for a save that was killed while still writing its temporary file: the 8 never
        // took effect, so 7 must be read.
        File.WriteAllText(file.MainPath + ".tmp", "{ \"integers\": { \"progress\": 8");

        Start();
        Assert.Equal(7, Preferences.GetInt("progress"));

        // The leftover temporary file must not stop this save from using the same name.
        Store(9);
        Start();
        Assert.Equal(9, Preferences.GetInt("progress"));
    }

    /// <summary>
    /// Single quotes keep the table readable; Damage turns them into double quotes before writing.
    /// </summary>
    private const string Good = "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}";
    /// <summary>
    /// What Stored gives for the undamaged file. Ordinal order puts capitals before small letters,
    /// so Control and LASTCITY come first.
    /// </summary>
    private const string All = "Control=2 LASTCITY=paris progress=7 scale=0.5";

    /// <summary>
    /// What may stand in place of a file written with four keys: damaged text (single quotes stand for double, «FF» for a raw
    /// byte), or an entry that cannot be read (@name), with or without a good spare copy. For each: what survives, the first
    /// words of what the player is told, and under which name the original is kept aside (empty when it is left where it is).
    /// </summary>
    public static TheoryData<string, bool, string, string, string> DamagedFiles => new()
    {
        { "{'integers': {'progress': 2147483648, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris scale=0.5", "was damaged. What could be read was kept;", "damaged" },
        { "{'integers': {'progress': 'seven', 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris scale=0.5", "was damaged", "damaged" },
        { "{'integers': {'progress': 1.5, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris scale=0.5", "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 'big'}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris progress=7", "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 1e39}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris progress=7", "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 5}}", false, "Control=2 progress=7 scale=0.5", "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': null}}", false, "Control=2 progress=7 scale=0.5", "was damaged", "damaged" },
        { "{'integers': 5, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "LASTCITY=paris scale=0.5", "was damaged", "damaged" },
        { "{'integers': {'progress': 8", false, "", "was damaged. No good copy was found, so the game starts afresh;", "damaged" },
        { "[1, 2]", false, "", "was damaged. No good copy", "damaged" },
        { "", false, "", "was damaged. No good copy", "damaged" },
        { "{'integers': {'progress': 2147483648, 'Control': 3}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", true, "Control=3 LASTCITY=paris progress=7 scale=0.5", "was damaged. What could be read was kept and the last good copy filled in the rest;", "damaged" },
        { "{'integers': {'progress': 8", true, All, "was damaged. The last good copy was used; the damaged file is kept as preferences.json.damaged.", "damaged" },

        // Not the shape this game writes: a section missing, in another case, or doubled.
        { "{'integers': {'progress': 7, 'Control': 2}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris progress=7", "was damaged", "damaged" },
        { "{}", true, All, "was damaged", "damaged" },
        { "{'Integers': {'progress': 8, 'Control': 3}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", true, All, "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}, 'Texts': {'LASTCITY': 'rome'}}", false, All, "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}, 'integers': {'Tutorial': 1}}", false, "Control=2 LASTCITY=paris Tutorial=1 progress=7 scale=0.5", "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2, 'progress': 8}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, All, "was damaged", "damaged" },

        // Text that is not text: half a surrogate pair, a byte that is never UTF-8, an overlong form (one flipped bit).
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': '\\ud800'}}", false, "Control=2 progress=7 scale=0.5", "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris', '\\udc00': 'x'}}", false, All, "was damaged", "damaged" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'pa«FF»ris'}}", true, All, "was damaged", "damaged" },
        { "{'integers': {'pro«C0»«AF»gress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris scale=0.5", "was damaged", "damaged" },

        // A byte-order mark is no damage.
        { "«EF»«BB»«BF»" + Good, false, All, "", "" },

        // Entries that are never opened, being no plain file of a sane size: moved aside, not copied.
        { "@pipe", false, "", "was damaged. No good copy", "damaged" },
        { "@endless", true, All, "was damaged. The last good copy was used;", "damaged" },
        { "@huge", true, All, "was larger than the game ever writes. The last good copy was used; the file is kept as preferences.json.large.", "large" },

        // Entries that cannot be read: the spare stands in and the entry is moved aside, or with no spare nothing is written.
        { "@dangling", true, All, "could not be read. The last good copy was used; the unreadable file is kept as preferences.json.unreadable.", "unreadable" },
        { "@dangling", false, "", "in {folder} could not be read and there is no good copy. You can play on from the start, but nothing is saved this run, so that it is not written over.", "" },
        { "@loop", false, "", "in {folder} could not be read and there is no good copy. You can play on from the start, but nothing is saved this run, so that it is not written over.", "" },
        { "@folder", true, All, "could not be read. The last good copy was used;", "unreadable" },
        { "@linked-folder", true, All, "could not be read. The last good copy was used;", "unreadable" },

        // A spare that cannot be read is set aside too, not written over.
        { "@unreadable-spare", true, "", "was damaged. Its spare copy could not be read as well, so the game starts afresh; the damaged file is kept as preferences.json.damaged, and its spare copy as preferences.json.good.unreadable.", "damaged good.unreadable" },

        // A spare that is damaged too is set aside before it is written over, and is not called good.
        { "@damaged-spare", true, "Control=2 LASTCITY=paris scale=0.5", "was damaged. Its spare copy was damaged too; what could be read of it was used; the damaged file is kept as preferences.json.damaged, and its spare copy as preferences.json.good.damaged.", "damaged good.damaged" },
        { "@empty-spare", true, "", "was damaged. Its spare copy was damaged as well, so the game starts afresh; the damaged file is kept as preferences.json.damaged, and its spare copy as preferences.json.good.damaged.", "damaged good.damaged" },
        { "@huge-spare", true, "", "was larger than the game ever writes. Its spare copy was larger than the game ever writes as well, so the game starts afresh; the file is kept as preferences.json.large, and its spare copy as preferences.json.good.large.", "good.large large" },
        { "@clean-file-damaged-spare", true, All, "was read, but its spare copy was damaged; that copy is kept as preferences.json.good.damaged.", "good.damaged" },

        // A spare with no file beside it stands in for the file, and is set aside as the file would be when it cannot be read whole.
        { "@missing", true, All, "was missing. The last good copy was used.", "" },
        { "@missing-unreadable-spare", true, "", "was missing and its spare copy could not be read, so the game starts afresh; that copy is kept as preferences.json.good.unreadable.", "good.unreadable" },
        { "@missing-damaged-spare", true, "Control=2 LASTCITY=paris scale=0.5", "was missing and its spare copy was damaged, what could be read of it was kept; that copy is kept as preferences.json.good.damaged.", "good.damaged" },

        // A write cut short by a kill does not stand in the way of the next; with no name left to keep the file under, it stays.
        { "@stale-copy", true, All, "was damaged. The last good copy was used; the damaged file is kept as preferences.json.damaged.", "damaged" },
        { "@no-room", true, All, "was damaged. The last good copy was used, but there is no room for another kept copy, so nothing is saved this run. To save again, delete old copies named preferences.json.damaged.* from {folder}.", "" },
    };

    /// <summary>
    /// Damage costs just the entries it hits. 2147483648 is one more than an int holds and 1e39 is
    /// beyond a float, so that key is dropped and the others stay. With a good copy the file still
    /// goes first: Control=3 comes from the file and progress=7 from the copy. Of a key given twice
    /// in one section the first value counts, so 7 followed by 8 gives 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void NothingThatCanBeKeptIsLostAndThePlayerIsToldWhatHappened(string damage, bool hasGoodCopy, string survives, string told, string keptAs)
    {
        // Leaving the block disposes the game, which writes the four keys to the file and its
        // spare.
        using (Start())
        {
            Preferences.SetInt("progress", 7);
            Preferences.SetInt("Control", 2);
            Preferences.SetFloat("scale", 0.5f);
            Preferences.SetString("LASTCITY", "paris");
        }

        if (!hasGoodCopy)
        {
            File.Delete(file.SparePath);
        }

        Func<bool> isUntouched = Damage(damage);
        // Taken after the damage is done, so that names planted by the case itself are not counted
        // as kept copies later.
        string[] before = Entries();
        // In these cases the store must leave the disk alone for the whole run; the wording of the
        // notice tells them apart.
        bool isHeld = told.Contains("nothing is saved this run", StringComparison.Ordinal);
        HeadlessGame game = Start();
        Assert.Equal(survives, Stored());
        string? notice = Preferences.TakeNotice();
        // A case with empty told expects silence: no notice here and no warning below.
        Assert.Equal(told.Length > 0, notice is not null);
        // A missing notice is replaced by the bare opening words, so this line also passes for the
        // silent cases.
        Assert.StartsWith("Your saved progress " + told.Replace("{folder}", folder.Path, StringComparison.Ordinal), notice ?? "Your saved progress ");
        Assert.Equal(told.Length > 0, game.Logged.Any(entry => entry.Level == LogLevel.Warning));
        Assert.Equal(isHeld, !Preferences.IsSaved);

        // The file and its spare are left out because recovery may write them anew.
        string[] kept = [.. Entries().Except(before).Where(name => name is not ("preferences.json" or "preferences.json.good"))];
        if (isHeld)
        {
            // Left where it stood, and still so after a save is asked for.
            Assert.Empty(kept);
            // A change followed by a direct request is the strongest prompt to write, and even
            // that must not touch the original.
            Preferences.SetInt("progress", 9);
            Preferences.Save();
            Assert.False(Preferences.IsSaved);
            Assert.True(isUntouched());
            return;
        }

        // The kept names are sorted before comparing, so a case with two of them must list them in
        // order, as in "good.large large".
        Assert.Equal(keptAs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => "preferences.json." + name), kept.Order());
        // A silent case, or one where the file was simply missing, has no kept original to
        // compare.
        Assert.True(keptAs.Length == 0 || isUntouched());

        // What was recovered has been written back whole, so the next start reads it without a word.
        game = Start();
        Assert.Equal(survives, Stored());
        Assert.Null(Preferences.TakeNotice());
        Assert.Empty(game.Logged);
    }

    [Fact]
    public void EachDamagedFileIsKeptUnderItsOwnName()
    {
        Store(7);
        File.WriteAllText(file.MainPath, "first");
        Start();
        // The first start recovered 7 from the spare and wrote the file again, so this is a
        // second, separate damage whose copy must not replace the first.
        File.WriteAllText(file.MainPath, "second");
        Start();

        // The first copy gets the plain name; numbering starts with .2.
        Assert.Equal(("first", "second"), (File.ReadAllText(file.DamagedPath), File.ReadAllText(file.DamagedPath + ".2")));
        Assert.Equal(7, Preferences.GetInt("progress"));
        Assert.EndsWith("kept as preferences.json.damaged.2.", Preferences.TakeNotice(), StringComparison.Ordinal);
    }

    [Fact]
    public void OnceRoomIsMadeForAnotherKeptCopyTheNextSaveGoesThrough()
    {
        Store(7);
        // Fills all 1000 names: .damaged without a number, then .damaged.2 up to .damaged.1000.
        string[] copies = [.. Enumerable.Range(1, 1000).Select(number => file.DamagedPath + (number == 1 ? "" : $".{number}"))];
        Array.ForEach(copies, copy => File.WriteAllText(copy, "old"));
        File.WriteAllText(file.MainPath, "{ 'integers'");
        using HeadlessGame game = Start();
        Preferences.SetInt("progress", 8);
        Preferences.Save();
        // Writing now would destroy the damaged file, which has nowhere to go, so the save is
        // refused.
        Assert.False(Preferences.IsSaved);

        // Index 500 is the name ending in .501, a gap in the middle, so the search for a free name
        // must look past the taken ones.
        File.Delete(copies[500]);
        Preferences.Save();

        Assert.True(Preferences.IsSaved);
        // The damaged text was moved into the gap first, and the new progress was then written in
        // its place.
        Assert.Equal("{ 'integers'", File.ReadAllText(copies[500]));
        Start();
        Assert.Equal(8, Preferences.GetInt("progress"));
    }

    [Fact]
    public void AFileReachedByALinkIsWrittenThroughIt()
    {
        string elsewhere = Path.Combine(folder.Path, "elsewhere.json");
        Store(7);
        // The progress now lives under another name and is reached through a link, as when someone
        // keeps it in a different folder.
        File.Move(file.MainPath, elsewhere);
        File.CreateSymbolicLink(file.MainPath, elsewhere);

        Store(8);

        // Replacing the file at its own path would have turned the link into a plain file and left
        // the old progress behind it.
        Assert.Equal(elsewhere, new FileInfo(file.MainPath).LinkTarget);
        Assert.Contains("\"progress\": 8", File.ReadAllText(elsewhere), StringComparison.Ordinal);
    }

    [Fact]
    public void AFileWrittenWithoutItsSpareIsSavedAndTheLogSaysWhichWasNot()
    {
        Store(7);
        using HeadlessGame game = Start();

        // A folder put where the spare belongs, with every name it could be set aside under taken.
        File.Delete(file.SparePath);
        Directory.CreateDirectory(file.SparePath);
        // Uses up the 1000 names for an unreadable spare, so the folder cannot be moved out of the
        // way.
        for (int number = 1; number <= 1000; number++)
        {
            File.WriteAllText(file.SparePath + ".unreadable" + (number == 1 ? "" : $".{number}"), "");
        }

        Preferences.SetInt("progress", 8);
        Preferences.Save();

        // The main file alone decides whether progress counts as saved; the missing spare is a
        // matter for the log, not for the player.
        Assert.True(Preferences.IsSaved);
        Assert.Null(Preferences.TakeNotice());
        Assert.Contains("no spare copy", Assert.Single(game.Logged).Message, StringComparison.Ordinal);
        Assert.Contains("\"progress\": 8", File.ReadAllText(file.MainPath), StringComparison.Ordinal);
    }

    /// <summary>
    /// Two ways for a write to fail: a folder sits at the file's own name, or the data folder
    /// cannot be created because its parent is a plain file.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressThatCannotBeWrittenIsNeverCalledSavedAndLeavesNoTemporaryFile(bool folderInPlaceOfTheFile)
    {
        string dataFolder = folder.Path;
        if (folderInPlaceOfTheFile)
        {
            Directory.CreateDirectory(file.MainPath);
        }
        else
        {
            File.WriteAllText(file.MainPath, "a file where a folder should be");
            dataFolder = Path.Combine(file.MainPath, "below");
        }

        using var game = new HeadlessGame(new Host { DataFolder = dataFolder });
        // Two rounds, each with a timed and a direct chance to save, and still just one warning
        // may be logged.
        for (int value = 1; value <= 2; value++)
        {
            Preferences.SetInt("progress", value);
            game.Run(1);
            Preferences.Save();
        }

        Assert.Equal(2, Preferences.GetInt("progress"));
        Assert.False(Preferences.IsSaved);
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Logged).Level);
        // Searches subfolders too, as a temporary file might be left at any depth.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));

        // Once the way is clear the next save goes through, with no change needed to prompt it.
        if (folderInPlaceOfTheFile)
        {
            Directory.Delete(file.MainPath);
            // The value 2 is still waiting from the failed saves, so the store must remember that
            // it has something unwritten.
            Preferences.Save();
            Assert.True(Preferences.IsSaved);
            Assert.Contains("\"progress\": 2", File.ReadAllText(file.MainPath), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void TheMenuTellsOnceThatProgressCannotBeSavedAndTheQuitPromptSaysSoToo()
    {
        // A folder at the file's name can be neither read as progress nor written over, and there
        // is no spare.
        Directory.CreateDirectory(file.MainPath);
        using HeadlessGame game = Start().Open(SceneNames.Menu);
        game.Run(2);

        Assert.Contains(folder.Path, ErrorMessage(), StringComparison.Ordinal);
        game.Click("ButtonCloseError");
        game.Tap(Key.Escape);
        Assert.Equal("Your progress could not be saved, so it ends when you quit.", QuitMessage());

        // The obstacle goes while the prompt is open. The first Escape closes the prompt and the
        // second opens it again, when it must report the state anew.
        Directory.Delete(file.MainPath);
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.Equal("Your progress is saved.", QuitMessage());
        // The test calls no Save, so the file's presence shows that the game tried again by
        // itself.
        Assert.True(File.Exists(file.MainPath));
        game.Tap(Key.Escape);
        game.Run(2);
        // The notice was shown once already and must not return after the prompt is closed.
        Assert.False(Dialogs.ErrorDialogPanel.Active);
    }

    [Theory]
    [InlineData(true, "Your saved progress was damaged. The last good copy was used; the damaged file is kept as preferences.json.damaged.", "Your progress is saved.")]
    [InlineData(false, "Your saved progress in {folder} could not be read and there is no good copy.", "Your progress could not be saved, so it ends when you quit.")]
    public void TheMenuTellsOnceHowProgressWasRecoveredAndTheQuitPromptAgrees(bool damaged, string told, string quitSays)
    {
        Store(7);
        if (damaged)
        {
            // JSON that breaks off in the middle; the spare from Store is intact, so 7 is
            // recovered and saving goes on.
            File.WriteAllText(file.MainPath, "{ \"integers\": { \"progress\": 8");
        }
        else
        {
            // Without a spare, and with a link whose target does not exist, the progress may
            // merely be out of reach, so the store writes nothing.
            File.Delete(file.SparePath);
            File.Move(file.MainPath, Path.Combine(folder.Path, "moved.json"));
            File.CreateSymbolicLink(file.MainPath, Path.Combine(folder.Path, "unplugged.json"));
        }

        using HeadlessGame game = Start().Open(SceneNames.Menu);
        game.Run(2);

        Assert.StartsWith(told.Replace("{folder}", folder.Path, StringComparison.Ordinal), ErrorMessage(), StringComparison.Ordinal);
        game.Click("ButtonCloseError");
        game.Run(2);
        Assert.False(Dialogs.ErrorDialogPanel.Active);
        game.Tap(Key.Escape);
        Assert.Equal(quitSays, QuitMessage());
        game.Tap(Key.Escape);
        game.Run(2);
        Assert.False(Dialogs.ErrorDialogPanel.Active);
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows whichever scene is open.
    /// </summary>
    private static DeviceBackButton Dialogs => Scene.Require<DeviceBackButton>();

    private static string ErrorMessage()
    {
        // Asserted before reading, as a hidden panel may still hold text.
        Assert.True(Dialogs.ErrorDialogPanel.Active);
        return Dialogs.ErrorDialogPanel.GetInChildren<UiText>()!.Text;
    }

    private static string QuitMessage()
    {
        SceneObject prompt = Dialogs.CloseGameScreen;
        Assert.True(prompt.Active);
        return prompt.Require<QuitSaveReport>().Message.Text;
    }

    /// <summary>
    /// The invariant culture writes 0.5 with a point whatever the machine's language, and sorting
    /// makes the result independent of the order in the store.
    /// </summary>
    private static string Stored() =>
        string.Join(' ', Preferences.All.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}")).Order(StringComparer.Ordinal));

    // Puts the damage in place, and gives a check that the damaged entry is still whole, wherever it now stands.
    private Func<bool> Damage(string damage)
    {
        string main = file.MainPath;
        // Cases that return here have set up their own entry and check. Those that break, and
        // plain damage text, go on to the shared code below, which writes the text in damage to
        // the main file.
        switch (damage)
        {
            case "@pipe":
                File.Delete(main);
                Assert.Equal(0, MakePipe(main, 0b110_100_100));
                // A pipe has no content to compare, so it is enough that the entry still exists.
                // Reading it would block.
                return () => Kept(File.Exists);
            case "@endless":
                // Reading this device never ends, so the store must judge the entry by its kind
                // before reading.
                return Linked("/dev/zero");
            case "@dangling":
                // The folder unplugged is never created, so the link leads nowhere, as with a
                // drive that is not connected.
                return Linked(Path.Combine(folder.Path, "unplugged", "preferences.json"));
            case "@loop":
                // The link points at itself, so following it fails, although the entry is there.
                return Linked(main);
            case "@missing":
                File.Delete(main);
                // There is no original to keep, so there is nothing to check.
                return () => true;
            case "@missing-unreadable-spare":
                {
                    string target = Path.Combine(folder.Path, "unplugged", "preferences.json.good");
                    File.Delete(main);
                    File.Delete(file.SparePath);
                    File.CreateSymbolicLink(file.SparePath, target);
                    // LinkTarget reads the link itself, so it works even though the target does
                    // not exist.
                    return () => new FileInfo(file.SparePath + ".unreadable").LinkTarget == target;
                }

            case "@missing-damaged-spare":
                {
                    // An integer one above the int range spoils just progress, so Control, scale
                    // and LASTCITY can still be recovered from the spare.
                    const string spoilt = "{\"integers\": {\"progress\": 2147483648, \"Control\": 2}, \"floats\": {\"scale\": 0.5}, \"texts\": {\"LASTCITY\": \"paris\"}}";
                    File.Delete(main);
                    File.WriteAllText(file.SparePath, spoilt);
                    return () => File.ReadAllText(file.SparePath + ".damaged") == spoilt;
                }

            case "@linked-folder":
                return Linked(Directory.CreateDirectory(Path.Combine(folder.Path, "elsewhere")).FullName);
            case "@unreadable-spare":
                File.Delete(file.SparePath);
                File.CreateSymbolicLink(file.SparePath, Path.Combine(folder.Path, "unplugged", "preferences.json.good"));
                // The main file is cut short as well, so the store has to turn to the spare and
                // finds it unreadable.
                damage = "{'integers': {'progress': 8";
                break;
            case "@folder":
                File.Delete(main);
                // The file inside shows afterwards that the folder was moved with its content, not
                // emptied or replaced.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(main).FullName, "mine.txt"), "mine");
                return () => Kept(path => File.Exists(Path.Combine(path, "mine.txt")));
            case "@huge":
                // JSON allows trailing spaces, so 9 MiB of them leave the content valid and make
                // size the one fault.
                damage = Good + new string(' ', 9 << 20);
                break;
            case "@stale-copy":
                // A half-written temporary file for the spare, which must not block the spare from
                // being renewed during recovery.
                File.WriteAllText(file.SparePath + ".tmp", "{ 'integers'");
                damage = "{'integers': {'progress': 8";
                break;
            case "@no-room":
                // Takes all 1000 names for kept copies. The check reads the main file directly,
                // since Kept expects at most one copy.
                for (int number = 1; number <= 1000; number++)
                {
                    File.WriteAllText(number == 1 ? file.DamagedPath : $"{file.DamagedPath}.{number}", "");
                }

                File.WriteAllText(main, "{ 'integers'");
                return () => File.ReadAllText(main) == "{ 'integers'";
            case "@damaged-spare":
                // Both files are bad, but the spare has lost just one entry, so its other three
                // are what survives.
                File.WriteAllText(file.SparePath, "{\"integers\": {\"progress\": \"seven\", \"Control\": 2}, \"floats\": {\"scale\": 0.5}, \"texts\": {\"LASTCITY\": \"paris\"}}");
                damage = "{'integers': {'progress': 8";
                break;
            case "@empty-spare":
                File.WriteAllText(file.SparePath, "");
                damage = "{'integers': {'progress': 8";
                break;
            case "@huge-spare":
                File.WriteAllText(file.SparePath, Good.Replace('\'', '"') + new string(' ', 9 << 20));
                // Both files hold good content and are refused for their size alone, so the game
                // starts afresh and keeps both.
                damage = Good + new string(' ', 9 << 20);
                break;
            case "@clean-file-damaged-spare":
                // The main file is left as it is; the check looks for the spoilt spare under its
                // new name.
                File.WriteAllText(file.SparePath, "{ 'integers'");
                return () => File.ReadAllText(file.SparePath + ".damaged") == "{ 'integers'";
        }

        // Split also returns the captured hex digits, so odd places hold raw bytes and even ones
        // plain text: pa«FF»ris gives pa, FF, ris and becomes 70 61 FF 72 69 73. Two marks in a
        // row have an empty text between them, which adds no bytes.
        byte[] bytes = [.. Regex.Split(damage.Replace('\'', '"'), "«(..)»")
            .SelectMany((part, index) => index % 2 == 1 ? [Convert.ToByte(part, 16)] : Encoding.UTF8.GetBytes(part))];
        File.WriteAllBytes(main, bytes);
        // Kept looks for the one kept copy, leaving out the spare and temporary files, and takes
        // the main file if there is none. Two copies would make SingleOrDefault throw, so keeping
        // the same file twice fails the test.
        return () => Kept(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes));

        // Replaces the main file with a link. The check compares the stored target, so it also
        // works for links that cannot be followed.
        Func<bool> Linked(string target)
        {
            File.Delete(main);
            File.CreateSymbolicLink(main, target);
            return () => Kept(path => new FileInfo(path).LinkTarget == target);
        }

        // The entry is the file itself when it was left in place, else whatever it was kept as.
        bool Kept(Func<string, bool> isWhole) =>
            isWhole(Directory.GetFileSystemEntries(folder.Path, "preferences.json*").Where(path => !path.Contains(".good", StringComparison.Ordinal)
                && !path.EndsWith(".tmp", StringComparison.Ordinal) && path != main).SingleOrDefault() ?? main);
    }

    /// <summary>
    /// Lists links, pipes and folders as well as files, by bare name. The pattern leaves out
    /// preferences.lock.
    /// </summary>
    private string[] Entries() => [.. Directory.GetFileSystemEntries(folder.Path, "preferences.json*").Select(path => Path.GetFileName(path)!)];

    /// <summary>
    /// Makes a named pipe through the C library and returns 0 on success; .NET offers no call for
    /// it.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, uint mode);

    /// <summary>
    /// Loads the static Preferences from the test's folder again, so values read afterwards come
    /// from disk.
    /// </summary>
    private HeadlessGame Start() => new(new Host { DataFolder = folder.Path });

    /// <summary>
    /// Saves through disposal of the game and leaves both the file and its spare with this value.
    /// </summary>
    private void Store(int progress)
    {
        using HeadlessGame game = Start();
        Preferences.SetInt("progress", progress);
    }
}
