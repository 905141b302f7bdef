/*
 * Puts a complete hall together from its HallShape, with the structure coming from HallShell,
 * HallFrame and HallFloor and the furniture from the caller. Cladding and fittings pass through
 * AddWithReflection, which adds an upside-down copy below the floor to the same mesh. The floor is
 * then laid over that copy and lets it show through. Meshes are cached under the shape's name, so
 * halls that differ in furniture or floor hole need shapes with different names.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>Builds a hall. Its floor is glossy because it is a little see-through, with the hall upside down beneath it.</summary>
internal static class Hall
{
    private static readonly Material Sign =
        new("Sign", Shading.Unlit) { MainTexture = Logo.Full.Texture, Blend = Blend.Alpha, Hazy = false };

    /// <summary>Adds the building, with its furniture and a round hole in the middle of its floor.</summary>
    public static void Build(SceneObject root, HallShape shape, Action<MeshBuilder> furnish, float holeRadius = 0)
    {
        root.Add<MenuConstructHangar>();
        AddWithReflection(root, shape.Name + " cladding", HallShell.Cladding, b => HallShell.Draw(b, shape));
        // The furniture shares the columns' mesh and is lit by the one BakeLight at the end, so
        // furnish need only draw.
        AddWithReflection(root, shape.Name + " fittings", MenuMaterials.Baked, b =>
        {
            HallFrame.DrawColumns(b, shape);
            furnish(b);
            b.BakeLight();
        });
        // The trusses get no reflection; the lamps are mirrored only as the gleams below.
        Mesh trusses = Meshes.Cached(shape.Name + " trusses", b => HallFrame.DrawTrussesAndLamps(b, shape));
        root.AddScenery("Trusses", trusses, MenuMaterials.Baked);
        root.AddScenery("Lamp gleams", Meshes.Cached(shape.Name + " gleams", b => DrawGleams(b, shape)), MenuMaterials.Glow);
        root.AddScenery("Sign", Meshes.Cached(shape.Name + " sign", b => DrawSign(b, shape)), Sign);
        root.AddScenery("Floor", Meshes.Cached(shape.Name + " floor", b => HallFloor.Draw(b, shape, holeRadius)), HallFloor.Gloss);
        Outdoors.Build(root, shape);
        AddGlows(root, shape);
        AddFans(root, shape);
    }

    /// <summary>
    /// Draws the mesh and its mirror image in the floor plane, y = 0, so a point at height 3 also
    /// appears at -3. Any light baked by draw is copied with the colours, so the reflection is lit
    /// like the upright part. The name serves as both object name and cache key.
    /// </summary>
    public static void AddWithReflection(SceneObject root, string name, Material material, Action<MeshBuilder> draw)
    {
        root.AddScenery(name, Meshes.Cached(name, b =>
        {
            draw(b);
            // The upright half is copied out first, because b cannot be read and added to at the
            // same time.
            var upright = new MeshBuilder();
            upright.Append(b);
            using (b.At(Vector3.Zero, scale: new Vector3(1, -1, 1)))
            {
                b.Append(upright);
            }
        }), material);
    }

    /// <summary>
    /// Hangs 0.1 in front of the dark board that HallFrame.DrawColumns puts on the same wall, and
    /// fits within its edges.
    /// </summary>
    private static void DrawSign(MeshBuilder b, HallShape shape) =>
        b.Panel(new Vector3(0, 2.4f, shape.HalfLength - 0.3f), new Vector2(7.5f, 1.5f));

    // A polished floor draws each lamp's reflection out into a streak.
    private static void DrawGleams(MeshBuilder b, HallShape shape)
    {
        b.Color = Color.Hex(0xFFE3B0, 0.22f);
        foreach (Vector3 lamp in shape.Lamps)
        {
            // Two upright panels crossed at a right angle, so that the streak has width from
            // whichever side it is seen.
            foreach (float heading in (float[])[0, 90])
            {
                using var below = b.At(lamp with { Y = -lamp.Y }, new Vector3(0, heading, 0));
                b.Panel(Vector3.Zero, new Vector2(1.1f, 2.6f));
            }
        }
    }

    private static void AddGlows(SceneObject root, HallShape shape)
    {
        // The name carries no shape, since every hall uses the same glow.
        Mesh glow = Meshes.Cached("Lamp glow", b =>
        {
            b.Color = Color.Hex(0xFFE3B0, 0.85f);
            b.Panel(Vector3.Zero, new Vector2(1.7f));
        });
        Transform[] glows =
            [.. shape.Lamps.Select(lamp => root.AddScenery("Glow", glow, MenuMaterials.Glow, lamp - Vector3.Up * 0.08f).Transform)];
        root.Add(new MenuHangar { lstLuzes = glows, ajust = new Vector3(0, 180, 0) });
    }

    private static void AddFans(SceneObject root, HallShape shape)
    {
        Mesh blades = Meshes.Cached("Wall fan", HallProps.DrawFanBlades);
        // The hubs also place the fan housings in HallFrame, so blades and housings stay in line.
        // The blades sit 0.1 in front.
        foreach (Vector3 hub in HallFrame.FanHubs(shape))
        {
            root.AddScenery("Fan", blades, MenuMaterials.Baked, hub - Vector3.Forward * 0.1f).Add(new RotateParticleHangar { speed = 110 });
        }
    }
}
