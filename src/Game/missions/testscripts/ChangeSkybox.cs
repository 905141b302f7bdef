/*
 * Walks the packaged folder tree on every refresh, keeps the folders whose path mentions
 * Resources, and shows the one at index k. OnStart and the arrow keys go through Refresh, which
 * writes the folder's name to the label and loads one texture per material. OnFrame may move k
 * past either end, because Refresh pulls it back into range before using it.
 */
namespace Windsock.Game;

/// <summary>Steps through the installed skybox folders with the left and right arrow keys.</summary>
public sealed class ChangeSkybox : Component
{
    public const string Folder = "SkyBoxes";

    // The list opens with "Resources" and "SkyBoxes" themselves.
    private const int FirstSkybox = 2;
    private const int LastSkybox = 15;

    public required Material[] skyBoxMaterials;
    public required UiText filenameText;

    private int k = FirstSkybox;

    /// <summary>The resource path of a face, counted from 0.</summary>
    public static string FacePath(string skybox, int face) => $"{Folder}/{skybox}/cvimg{face + 1}";

    /// <summary>
    /// Throws when nothing exists at the path, rather than returning false.
    /// </summary>
    public static bool PathIsDirectory(string absolutePath) => File.GetAttributes(absolutePath).HasFlag(FileAttributes.Directory);

    /// <summary>
    /// With a packaged folder of /game/data, the path /game/data/Resources becomes
    /// Assets/Resources.
    /// </summary>
    public static string AssetsRelativePath(string absolutePath) => absolutePath.StartsWith(App.PackagedFolder, StringComparison.Ordinal)
        ? "Assets" + absolutePath[App.PackagedFolder.Length..]
        : throw new ArgumentException("Full path does not contain the current project's Assets folder", nameof(absolutePath));

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Left))
        {
            k--;
            Refresh();
        }
        else if (Input.WentUp(Key.Right))
        {
            k++;
            Refresh();
        }
    }

    private static List<string> ListFolders()
    {
        List<string> found = [];
        Stack<string> waiting = new([App.PackagedFolder]);
        while (waiting.TryPop(out string? parent))
        {
            foreach (string folder in SubfoldersOf(parent))
            {
                waiting.Push(folder);
                // The test decides only what is listed; folders that fail it are still searched
                // for matches deeper down.
                if (AssetsRelativePath(folder).Contains("Resources", StringComparison.Ordinal))
                {
                    found.Add(folder);
                }
            }
        }

        return found;
    }

    /// <summary>
    /// An unreadable folder counts as empty, so the walk goes on. Ordinal sorting keeps the index k
    /// pointing at the same folder from one scan to the next.
    /// </summary>
    private static string[] SubfoldersOf(string path)
    {
        try
        {
            return [.. Directory.GetDirectories(path).Order(StringComparer.Ordinal)];
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Directory {path} couldn't be read from.");
            return [];
        }
    }

    private void Refresh()
    {
        List<string> folders = ListFolders();
        // Math.Clamp throws when its lower bound exceeds the upper, so short lists must leave
        // here. With 10 folders, k is then held between 2 and 9.
        if (folders.Count <= FirstSkybox)
        {
            return;
        }

        k = Math.Clamp(k, FirstSkybox, Math.Min(LastSkybox, folders.Count - 1));
        Log.Info(folders[k]);
        string name = filenameText.Text = folders[k].Split('/', '\\')[^1];
        foreach (var (face, material) in skyBoxMaterials.Index())
        {
            string path = FacePath(name, face);
            Log.Info(path);
            material.MainTexture = Resources.Load<object>(path) as Texture;
        }
    }
}
