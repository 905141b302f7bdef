/*
 * Gathers the place records into one list, built on first read and then kept, and offers each to
 * the resource library under its id. Register must run before a skybox is asked for by its path.
 */
namespace Windsock.Content.Locations;

/// <summary>The fourteen locations, and their environment templates.</summary>
public static class LocationsContent
{
    /// <summary>In the order of their ground materials.</summary>
    public static IReadOnlyList<Location> All => field ??=
    [
        Bargteheide.Record,
        Elfarobeach.Record,
        Foggyfield.Record,
        Gaushornermoor.Record,
        Golfcourse.Record,
        Heringsdorfairport.Record,
        Luebeckairport.Record,
        Schollhall.Record,
        Sportplaza.Record,
        Stpeter.Record,
        Summerpark.Record,
        Tellingstedt.Record,
        Wiesbeischiphorst.Record,
        Winterpark.Record,
    ];

    /// <summary>
    /// Ids match exactly, case included; an unknown one gives null.
    /// </summary>
    public static Location? Find(string id) => All.FirstOrDefault(location => location.Id == id);

    public static void Register(ResourceLibrary library)
    {
        foreach (string id in SpawnPoint.ByLocation.Keys)
        {
            // The lambda runs when the template is built, so the ! relies on a record in All for
            // each spawn id.
            library.AddTemplate("SkyboxPrefabs/" + id, rig => EnvironmentBuilder.Build(rig, Find(id)!));
        }
    }
}
