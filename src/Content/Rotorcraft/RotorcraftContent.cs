/*
 * Holds the list of designs and registers one template for each, under the folder and the design's
 * id. A template's callback builds its design on the root that it is handed. Liveries and the
 * tools scene are registered in the same call.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>Registers the rotorcraft with their liveries, and the scene of the developer tools.</summary>
public static class RotorcraftContent
{
    public const string Folder = CustomAircraftController.ROOT_DIRECTORY;

    public static IReadOnlyList<RotorcraftDesign> Fleet { get; } =
    [
        Belli206.Design,
        Belli407.Design,
        EuroAa65.Design,
        Aero635.Design,
        Ha64.Design,
        Mosquito.Design,
        Hmx.Design,
        Euro556.Design,
        Hc47.Design,
        Phanton.Design,
    ];

    /// <summary>
    /// Compares ids exactly, case included, and returns null for an id that no design has.
    /// </summary>
    public static RotorcraftDesign? DesignOf(string id)
    {
        foreach (RotorcraftDesign design in Fleet)
        {
            if (design.Id == id)
            {
                return design;
            }
        }

        return null;
    }

    public static void Register(ResourceLibrary library)
    {
        foreach (RotorcraftDesign design in Fleet)
        {
            library.AddTemplate($"{Folder}/{design.Id}", root => RotorcraftBuilder.Build(root, design));
        }

        LiveryResources.Register(library);
        ToolsTestScene.Register(library);
    }
}
