/*
 * Goes through the whole content to find errors and component classes that nothing uses. Four
 * steps load the resources, run the scenes, fly the aircraft and catch short-lived components, and
 * each calls NoteComponents to add the types it finds to one shared set. Only then is the set
 * compared with the component classes of the content's assembly. Each step opens games of its own
 * and closes them again.
 */
using Windsock.Content.Developer;

namespace Windsock.Tests;

/// <summary>Builds and runs all content. The harness fails a test on anything logged as an error.</summary>
public sealed class WholeContentTests
{
    /// <summary>
    /// Grows through all the steps and is read once at the end. A component counts only if it
    /// exists at the moment NoteComponents is called.
    /// </summary>
    private readonly HashSet<Type> carried = [];

    [Fact]
    public void EverySceneRunsEveryResourceLoadsAndEveryComponentClassIsCarriedBySomething()
    {
        LoadEveryResource();
        RunEveryScene();
        FlyEveryAircraft();
        CatchPassingMoments();

        IEnumerable<Type> classes = typeof(KqTools).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        // A class also counts as carried if only a class derived from it was found, so a base
        // class is no orphan.
        string[] orphans = [.. classes.Where(type => !carried.Any(type.IsAssignableFrom)).Select(type => type.Name).Order()];
        Assert.True(orphans.Length == 0, "No scene or template carries: " + string.Join(", ", orphans));
    }

    private void LoadEveryResource()
    {
        using var game = new HeadlessGame();

        // Below an inactive object a template is built whole, but its components do not start looking for a scene.
        var shelf = new SceneObject("Shelf") { Active = false };
        // Each path is loaded, but only templates are also created; for other resources the cast
        // gives null and loading is the whole test.
        foreach (string path in Resources.Library.Paths)
        {
            (Resources.Require<object>(path) as Template)?.Create(shelf);
        }

        NoteComponents();
    }

    private void RunEveryScene()
    {
        foreach (SceneDefinition scene in Resources.Library.Scenes)
        {
            using var game = new HeadlessGame();
            game.Open(scene.Name);
            // Components are noted both before and after the run, because some may be gone after
            // three seconds and others only appear during them.
            NoteComponents();
            game.Run(3);
            NoteComponents();
        }
    }

    private void FlyEveryAircraft()
    {
        string[] locations = [.. SpawnPoint.ByLocation.Keys];
        foreach (var (index, id) in AircraftIds.All.Index())
        {
            using var game = new HeadlessGame();
            // The index picks the mission, wrapping round at the number of locations, so
            // neighbours in the list fly different missions: with 10 locations, aircraft 12 gets
            // the mission at index 2.
            DefinitionMission mission = Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(id))[index % locations.Length];
            Assert.True(FreeFlight.Start(game, id, mission).TakeOff(), $"{id} takes off at {mission.city}");

            CameraManager cameras = Scene.Require<CameraManager>();
            for (int view = 0; view < cameras.order.Length; view++)
            {
                // Each view is given some frames, so that code which runs only in that view is
                // reached too.
                cameras.setMainCameraToCameraIndex(view);
                game.Run(0.2f);
            }

            NoteComponents();
        }
    }

    /// <summary>Some components exist only for a moment: while a strip slides away, a text fades in, or words hang in the sky.</summary>
    private void CatchPassingMoments()
    {
        using var game = new HeadlessGame();
        game.Open(LocationStripsScene.Name).Run(1);
        foreach (string control in (string[])["CityButton_bargteheide", "ButtonMissions", "ButtonRoutePlanner"])
        {
            game.Click(control);
            // A single frame is run, as a longer wait could miss what the click brings up for a
            // moment.
            game.Frame();
            NoteComponents();
        }

        game.Open(SceneNames.Flight).Run(1);
        ManouverTextManager.Leave(Scene.Require<KqManouver>().manouverText, "Loop", Vector3.Up, sizeFactor: 1);
        NoteComponents();
    }

    private void NoteComponents()
    {
        // The walk starts at the roots and takes in all their descendants, which is how the
        // templates under the shelf are found.
        foreach (SceneObject node in Scene.Roots.SelectMany(root => root.Owner.SelfAndDescendants()))
        {
            carried.UnionWith(node.Components.ToArray().Select(component => component.GetType()));
        }
    }
}
