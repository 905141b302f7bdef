using System.Text.RegularExpressions;

namespace Windsock.Content.Menu;

/// <summary>
/// The catalogues of one aircraft's missions at one location: its whole tour, moved there. They are practice missions under names of
/// their own, so that a strip unlocking its first one never touches the tour's progress.
/// </summary>
internal static partial class LocationMissions
{
    public static void Register(ResourceLibrary library)
    {
        foreach (string aircraft in AircraftIds.All)
        {
            foreach (string city in CityNames.All.Keys)
            {
                library.Add(Catalogue.MissionsPath(aircraft, city), () => TourAt(aircraft, city));
            }
        }
    }

    private static TextResource TourAt(string aircraft, string city)
    {
        string tour = Resources.Require<TextResource>(Catalogue.MissionsPath(aircraft)).Text;
        string renamed = tour.Replace("\"Mission_", $"\"{MissionProgress.UnsavedPrefix}{city}_");
        return new TextResource(CityEntry().Replace(renamed, $"<city=\"{city}\"/>"));
    }

    [GeneratedRegex("<city=\"[^\"]*\"/>")]
    private static partial Regex CityEntry();
}
