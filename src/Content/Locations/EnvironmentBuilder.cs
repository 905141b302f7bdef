namespace Windsock.Content.Locations;

/// <summary>Builds a location's environment template: the rig that carries the far sky, and the scenery that stays put.</summary>
public static class EnvironmentBuilder
{
    public static void Build(SceneObject rig, Location location)
    {
        var site = Site.Visit(location);
        rig.Add<cubemapFollowPlane>();
        rig.Add(new SceneAtmosphere { Atmosphere = site.Backdrop.Air });
        SceneObject sky = rig.AddChild("Sky");
        sky.Transform.LocalEuler = new Vector3(0, location.Spawn.Heading, 0);
        Show(sky, "Far ridges", site.Backdrop.Ridges, site.Backdrop.RidgeMaterial);
        Show(sky, "Clouds", site.Backdrop.Clouds, site.Backdrop.CloudMaterial);

        SceneObject scenery = rig.AddChild("Scenery", -cubemapFollowPlane.RestPosition);
        scenery.Add(new LocationSetting { Location = location });

        // The HUD shows this in place of the terrain in the tower view. Being the same ground, the swap cannot be seen.
        MeshRenderer towerGround = Show(scenery, "Cubemap ground", GroundSurface.Mesh, site.Ground);
        towerGround.Owner.Add<CubemapGround>();
        towerGround.Owner.Layer = Layers.Ground;
        towerGround.Enabled = false;

        SceneObject plan = scenery.AddChild("Plan", location.Spawn.Position with { Y = 0 });
        plan.Transform.LocalEuler = sky.Transform.LocalEuler;
        AddLooks(plan, site);
        AddObstacles(plan, site.Land);
    }

    private static void AddLooks(SceneObject plan, Site site)
    {
        foreach (Paving paving in site.Land.Pavings)
        {
            MeshRenderer renderer = Show(plan, paving.Material.Name, paving.Mesh, paving.Material);
            renderer.Materials = paving.Materials;
            renderer.Owner.Layer = Layers.Ground;
        }

        foreach (Hill hill in site.Land.Hills)
        {
            hill.Place(Show(plan, "Hill", hill.Relief.Mesh, hill.NewMaterial(site.Ground)).Transform);
        }

        foreach (Mesh mesh in site.Structures)
        {
            Show(plan, "Structures", mesh, site.Walls);
        }

        foreach (Mesh mesh in site.Plants.Meshes)
        {
            Show(plan, "Plants", mesh, site.Plants.Material);
        }
    }

    // A location has thousands of trees and hill triangles, so each kind of obstacle is one collider: what stands still is
    // checked once a step.
    private static void AddObstacles(SceneObject plan, Landscape land)
    {
        var kinds = new Dictionary<string, List<IReadOnlyList<Vector3>>>();
        foreach (Obstacle obstacle in land.Obstacles)
        {
            (kinds.TryGetValue(obstacle.Name, out var pieces) ? pieces : kinds[obstacle.Name] = []).Add(obstacle.Corners);
        }

        foreach (var (name, pieces) in kinds)
        {
            SceneObject solid = plan.AddChild(name);
            solid.Tag = "Obstacle";

            // Wheels find no footing on the water's layer, so an airplane sinks in until its belly touches.
            solid.Layer = name == WaterBody.ObstacleName ? Layers.Water : Layers.Default;
            solid.Add(new ConvexSetCollider { Pieces = pieces });
        }
    }

    // The scenery's shadows are painted on the ground, at every quality level.
    private static MeshRenderer Show(SceneObject parent, string name, Mesh mesh, Material material)
    {
        return parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = false });
    }
}
