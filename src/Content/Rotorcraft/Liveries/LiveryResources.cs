/*
 * Names and supplies what the livery system loads: lists and tables as text, and pictures and
 * paint materials. Register hands the library a path and a factory for each resource, while
 * ListOf, TableOf and PicturesOf offer the same content to other callers. The private name helpers
 * are shared by the writing and the loading side, so a path is changed in one place. Designs with
 * loose liveries are left out of the built-in texts but still get their paint and pictures
 * registered.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>The livery list, tables and pictures as resources, and the materials that they go on.</summary>
public static class LiveryResources
{
    private const string Folder = RotorcraftContent.Folder;

    /// <summary>The list of the given rotorcraft, in the form of both sources.</summary>
    public static string ListOf(IEnumerable<RotorcraftDesign> designs) => string.Concat(designs.Select(design => $"{design.Id};\n"));

    /// <summary>
    /// One line per livery, in design order: icon, paintwork, label. Black Eagle gives
    /// "BlackEagle-Icon.png; BlackEagle.png; Black Eagle;".
    /// </summary>
    public static string TableOf(RotorcraftDesign design)
    {
        return string.Concat(design.Liveries.Select(livery => $"{IconName(livery)}.png; {livery.FileName}.png; {livery.Label};\n"));
    }

    /// <summary>A rotorcraft's pictures by the file names, without extension, that its table gives them.</summary>
    public static IEnumerable<(string Name, Texture Picture)> PicturesOf(RotorcraftDesign design)
    {
        // The pictures are painted one at a time as the caller steps through, and again if it
        // enumerates twice.
        foreach (Livery livery in design.Liveries)
        {
            yield return (IconName(livery), LiveryPainter.Icon(design, livery));
            yield return (livery.FileName, LiveryPainter.Paintwork(design, livery));
        }
    }

    internal static Material PaintOf(RotorcraftDesign design) => Resources.Require<Material>(PaintPath(design));

    /// <summary>
    /// A design needs at least one livery, or the index fails.
    /// </summary>
    internal static Texture FirstLiveryOf(RotorcraftDesign design) => Resources.Require<Texture>(PicturePath(design, design.Liveries[0]));

    internal static void Register(ResourceLibrary library)
    {
        RotorcraftDesign[] builtIn = [.. RotorcraftContent.Fleet.Where(design => !design.HasLooseLiveries)];
        AddText(library, $"{Folder}/{CustomAircraftController.AIRCRAFT_LIST}", () => ListOf(builtIn));
        foreach (RotorcraftDesign design in builtIn)
        {
            AddText(library, $"{Folder}/{design.Id}/{CustomAircraftController.TableName(design.Id)}", () => TableOf(design));
        }

        foreach (RotorcraftDesign design in RotorcraftContent.Fleet)
        {
            // Army paint is duller: gloss 0.3 and reflection 0.21, against 0.8 and 0.56 for the
            // others.
            float gloss = design.Category == AircraftCategory.Army ? 0.3f : 0.8f;
            library.Add(PaintPath(design), () => new Material($"{design.Id} paint") { Gloss = gloss, Reflection = 0.7f * gloss });
            foreach (Livery livery in design.Liveries)
            {
                library.Add(PicturePath(design, livery), () => LiveryPainter.Paintwork(design, livery));
                library.Add(
                    $"{Folder}/{design.Id}/{CustomAircraftController.ICONS_FOLDER}/{IconName(livery)}",
                    () => LiveryPainter.Icon(design, livery));
            }
        }
    }

    private static void AddText(ResourceLibrary library, string fileName, Func<string> text)
    {
        // Resource paths carry no extension, so the one in the file name is dropped here.
        library.Add(Path.ChangeExtension(fileName, null), () => new TextResource(text()));
    }

    private static string IconName(Livery livery) => $"{livery.FileName}-Icon";

    private static string PaintPath(RotorcraftDesign design) => $"{Folder}/{design.Id}/Paint";

    private static string PicturePath(RotorcraftDesign design, Livery livery) => $"{Folder}/{design.Id}/{livery.FileName}";
}
