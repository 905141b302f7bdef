using Windsock.Content.Locations;
using Windsock.Content.Missions;

namespace Windsock.Content.Flight;

/// <summary>The flight scene. It holds what every flight shares; its loader adds the HUD, the location and the aircraft.</summary>
public static class FlightContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(new SceneDefinition(SceneNames.Flight, Build) { Preparations = Preparations });
    }

    private static IReadOnlyList<Action> Preparations()
    {
        Location? location = LocationsContent.Find(KqGameManager.currentMission?.city ?? LoadAircraftOfMenu.DefaultLocation);
        return location is null ? [] : Site.Preparations(location);
    }

    /// <summary>The developer scenes begin with this too.</summary>
    internal static void Build()
    {
        // Wreckage must neither score targets nor shove the hidden aircraft that the cameras still follow.
        Physics.SetLayersMeet(Layers.Debris, Layers.Targets, false);
        Physics.SetLayersMeet(Layers.Debris, Layers.Aircraft, false);

        AddTerrain();
        AddLights();
        Material[] groundMats = [.. LocationsContent.All.Select(location => Site.Of(location).Ground)];
        new SceneObject("Loader").Add(new LoadAircraftOfMenu { groundMats = groundMats });
        MissionRunner.AddToScene();
    }

    private static void AddTerrain()
    {
        var terrain = new SceneObject("Terrain") { Tag = "Ground", Layer = Layers.Ground };
        terrain.Add<TerrainScript>();
        terrain.Add<GroundCollider>();
        terrain.Add(new MeshRenderer { Mesh = GroundSurface.Mesh, CastsShadows = false });
    }

    private static void AddLights()
    {
        var lights = new SceneObject("Lights");
        lights.Add(new GameSceneShadowController
        {
            shadowLight = lights.AddChild("Shadow light").Add(new Light { CastsShadows = true, Enabled = false }),
            fastLight = lights.AddChild("Fast light").Add<Light>(),
        });
    }
}
