/*
 * Builds the handling command and runs it in one of two ways, depending on how many aircraft are
 * asked for. Several are handed to Workers, each as a handling command line naming one aircraft,
 * with the same options. A single one is flown here: the checks are discovered, filtered and run
 * at each location, adding to one Report whose Finish gives the result.
 */
using System.CommandLine;

namespace Windsock.Rig;

/// <summary><c>./rig handling</c>: flies each aircraft in the real flight scene, by touches and keys, and checks it.</summary>
public sealed class HandlingVerb : IVerb
{
    private readonly Argument<string[]> ids = new("ID") { Description = "The aircraft to fly; all if none is named.", HelpName = "ID" };
    private readonly Option<string[]> locations = new("--location")
    {
        Description = "Only take off and land, at this location or at \"all\". May be repeated.",
        HelpName = "ID",
    };

    private readonly Option<string> only = new("--only") { Description = "Only the checks whose name contains this text." };

    public Command Describe()
    {
        ids.AcceptOnlyFromAmong(AircraftIds.All);
        locations.AcceptOnlyFromAmong(["all", .. SpawnPoint.ByLocation.Keys]);
        var command = new Command("handling", "Flies each aircraft and checks how it handles.") { ids, locations, only };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Turns a game fault into a failed result under the check's type name, so the checks after it
    /// still run.
    /// </summary>
    private static void Run(IHandlingCheck check, Trial trial)
    {
        try
        {
            check.Run(trial);
        }
        catch (GameFaultException fault)
        {
            trial.Expect(false, $"{check.GetType().Name}: {fault.Message}");
        }
    }

    private int Run(ParseResult arguments)
    {
        var report = new Report();
        var fleet = arguments.GetValue(ids) is [_, ..] named ? named : AircraftIds.All;
        var places = arguments.GetValue(locations) is ["all"] ? [.. SpawnPoint.ByLocation.Keys] : arguments.GetValue(locations) ?? [];
        var wanted = arguments.GetValue(only) ?? "";
        if (fleet is not [var aircraft])
        {
            string[] options = ["--only", wanted, .. places.SelectMany(place => new[] { "--location", place })];
            Workers.Run(fleet.Select(id => (string[])["handling", id, .. options]), report);
            return report.Finish();
        }

        // Naming a location narrows the run to checks that depend on the place; the name filter
        // then ignores case.
        var checks = Discover.All<IHandlingCheck>()
            .Where(check => places is [] || check.DependsOnLocation)
            .Where(check => check.GetType().Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // With no location named, the default one is flown once, so the loop body always runs.
        foreach (var location in places.DefaultIfEmpty(LoadAircraftOfMenu.DefaultLocation))
        {
            var trial = new Trial(aircraft, location, report);
            checks.FindAll(check => check.AppliesTo(trial)).ForEach(check => Run(check, trial));
        }

        return report.Finish();
    }
}
