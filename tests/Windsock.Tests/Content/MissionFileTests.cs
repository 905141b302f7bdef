/*
 * Reads the mission file of each aircraft and holds them all to one shape: the same tour of
 * cities, the same numbers and names, and objectives within the runner's limits. The first file is
 * the yardstick for the others, and its tour is itself checked against the default location and
 * the spawn points.
 */
namespace Windsock.Tests;

public sealed class MissionFileTests : EngineTest
{
    [Fact]
    public void EveryAircraftTakesTheSameTourOfAllLocationsWithObjectivesThatTheRunnerCanShow()
    {
        List<List<DefinitionMission>> files =
        [
            .. Enum.GetValues<Aircrafts>().Where(id => id != Aircrafts.Count)
                .Select(id => Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(id.ToString()))),
        ];
        List<string> tour = [.. files[0].Select(mission => mission.city)];

        Assert.Equal(LoadAircraftOfMenu.DefaultLocation, tour[0]);
        // A city may come up more than once, but each location with a spawn point must be visited
        // and no other.
        Assert.Equal(SpawnPoint.ByLocation.Keys.Order(), tour.Distinct().Order());
        foreach (List<DefinitionMission> file in files)
        {
            Assert.Equal(tour, file.Select(mission => mission.city));
            Assert.Equal(
                Enumerable.Range(1, MissionProgress.MissionsPerAircraft).Select(number => (number, MissionProgress.MissionName(number))),
                file.Select(mission => (mission.menuOrder, mission.name)));
            Assert.All(file, mission =>
            {
                Assert.InRange(mission.missionTypes!.Count, 1, MissionController.MaxObjectives);
                // Only quantities above zero count, so two types with the quantities 3, 1, 0
                // agree.
                Assert.Equal(mission.missionTypes.Count, mission.missionQuantity!.Count(count => count > 0));

                // A landing is only reported once the objectives are done, so as one of them it could never be met.
                Assert.DoesNotContain(MissionType.LandAircraft, mission.missionTypes);
            });
        }
    }
}
