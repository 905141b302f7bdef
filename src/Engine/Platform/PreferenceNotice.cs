namespace Windsock.Engine;

/// <summary>Why nothing is written this run.</summary>
internal enum Hold
{
    None,

    // The file cannot be read and there is no other copy: it may be the only record of the player's progress.
    OnlyCopy,

    // A copy that is not clean could not be moved aside.
    Unkept,

    // Every name a kept copy may have is taken.
    NoRoom,

    // Another game has the folder.
    SecondGame,
}

/// <summary>What was found at the start, and what became of it.</summary>
internal sealed record Recovery(PreferenceCopy Main, PreferenceCopy Spare, string? MainKeptAs, string? SpareKeptAs, Hold Hold, string? HeldPath);

/// <summary>Every word the player reads about saved progress.</summary>
internal static class PreferenceNotice
{
    private const int LongestFolder = 48;

    /// <summary>What to tell the player after the start, or null when both copies were as the game wrote them.</summary>
    public static string? For(string folder, Recovery found)
    {
        PreferenceCopy main = found.Main;
        PreferenceCopy spare = found.Spare;
        string spareEnding = Ending(found, folder, "that copy", "that copy", found.SpareKeptAs, null);
        return found.Hold switch
        {
            Hold.SecondGame => $"Windsock is already running with the saved progress in {Shown(folder)}. You can play here too, but nothing is saved from this game: quit the other one first to keep what you do.",
            Hold.OnlyCopy => $"Your saved progress in {Shown(folder)} could not be read and there is no good copy. You can play on from the start, but nothing is saved this run, so that it is not written over.",
            _ when main.IsClean && spare.IsClean => main.State == CopyState.Missing && spare.State == CopyState.Clean
                ? "Your saved progress was missing. The last good copy was used."
                : null,
            _ when main.State == CopyState.Missing => $"Your saved progress was missing and its spare copy {What(spare.State)}, {(spare.Values is null ? "so the game starts afresh" : "what could be read of it was kept")}{spareEnding}",
            _ when main.State == CopyState.Clean => $"Your saved progress was read, but its spare copy {What(spare.State)}{spareEnding}",
            _ => $"Your saved progress {What(main.State)}. {Recovered(main, spare)}{Ending(found, folder, KeptFile(main.State), "the file", found.MainKeptAs, found.SpareKeptAs)}",
        };
    }

    public static string CannotSave(string? folder) =>
        $"Progress cannot be saved in {Shown(folder ?? "")}. You can play on, but nothing is kept after you quit.";

    public static string Replaced(string keptAs) =>
        $"Something else was put in place of your saved progress while you played. It is kept as {Path.GetFileName(keptAs)}, and your progress is saved in its place.";

    private static string What(CopyState state) => state switch
    {
        CopyState.Unreadable => "could not be read",
        CopyState.TooLarge => "was larger than the game ever writes",
        _ => "was damaged",
    };

    private static string KeptFile(CopyState state) => state switch
    {
        CopyState.Unreadable => "the unreadable file",
        CopyState.Damaged => "the damaged file",
        _ => "the file",
    };

    // A copy that was not clean is never called good.
    private static string Recovered(PreferenceCopy main, PreferenceCopy spare) => (main.Values is { Count: > 0 }, spare.State, spare.Values is not null) switch
    {
        (true, CopyState.Clean, _) => "What could be read was kept and the last good copy filled in the rest",
        (true, _, true) => "What could be read was kept, and its spare copy, damaged too, filled in what it could",
        (true, _, false) => "What could be read was kept",
        (false, CopyState.Clean, _) => "The last good copy was used",
        (false, _, true) => "Its spare copy was damaged too; what could be read of it was used",
        (false, CopyState.Missing, _) => "No good copy was found, so the game starts afresh",
        (false, CopyState state, _) => $"Its spare copy {What(state)} as well, so the game starts afresh",
    };

    // Where the copy first named is kept (and the spare, when both were set aside), or why nothing is saved this run.
    private static string Ending(Recovery found, string folder, string kept, string held, string? keptAs, string? spareKeptAs)
    {
        string heldCopy = found.HeldPath == found.Spare.Path && held == "the file" ? "its spare copy" : held;
        return found.Hold switch
        {
            Hold.Unkept => $", but {heldCopy} could not be kept aside, so nothing is saved this run and it is left as it is.",
            Hold.NoRoom => $", but there is no room for another kept copy, so nothing is saved this run. To save again, delete old copies named {Path.GetFileName(found.HeldPath)}.* from {Shown(folder)}.",
            _ => $"; {kept} is kept as {Path.GetFileName(keptAs)}{(spareKeptAs is null ? "" : $", and its spare copy as {Path.GetFileName(spareKeptAs)}")}.",
        };
    }

    // A long folder is cut at the front, where the part that tells it from others seldom is; the log has it whole.
    private static string Shown(string folder)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string shown = Log.Printable(home.Length > 1 && folder.StartsWith(home + "/", StringComparison.Ordinal) ? "~" + folder[home.Length..] : folder);
        if (shown.Length <= LongestFolder)
        {
            return shown;
        }

        string tail = shown[^(LongestFolder - 1)..];
        int cut = tail.IndexOf('/', StringComparison.Ordinal);
        return "…" + (cut > 0 ? tail[cut..] : tail);
    }
}
