using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>The materials, engine models, probe and shadow that the installer fits to every airplane.</summary>
internal static class SharedParts
{
    private const string Folder = KqAircraftCreator.CommonItems;

    public static void Register(ResourceLibrary library)
    {
        library.Add(Folder + "Aircraft-Metallic-Material", () => Paintwork("Aircraft-Metallic-Material"));
        library.Add(Folder + "WheelPilotMat", () => new Material("WheelPilotMat") { Gloss = 0.2f });
        library.Add(Folder + "Glass", () => new Material("Glass", Shading.Glass));
        library.Add(Folder + "Cromo", () => new Material("Cromo") { Gloss = 0.9f, Metal = 1, Reflection = 1 });
        library.Add(Folder + "Cubemap", BrokenSky);
        library.AddTemplate(Folder + "AircraftShadow", BuildShadow);
        library.AddTemplate(Folder + "AircraftReflectionProbe", probe =>
        {
            probe.Add<ReflectionProbe>();
            probe.Add<ReflectionProbeUpdate>();
        });

        EngineModels.Register(library);
        foreach (var outfit in Enum.GetValues<Outfit>())
        {
            library.Add($"{Folder}Pilot/{outfit}", () => PilotFigure.Swatches(outfit));
        }
    }

    /// <summary>Gloss paint, with holes where the livery cuts windows.</summary>
    public static Material Paintwork(string name)
    {
        return new Material(name) { Gloss = 0.6f, Reflection = 0.4f, Blend = Blend.Cutout };
    }

    /// <summary>Light and dark patches overhead, so that reflections slide over the paint as the airplane turns.</summary>
    private static Texture BrokenSky()
    {
        var noise = new Noise(5);
        return Texture.Generate("Cubemap", 64, 64, (u, v) => Color.White.Shaded(float.Lerp(0.7f, 1, Cloud(u, v))));

        float Cloud(float u, float v) => Maths.SmoothStep(0.35f, 0.65f, noise.Tiled(u, v, 4));
    }

    private static void BuildShadow(SceneObject rig)
    {
        const float CameraHeight = 40;
        const float Darkness = 0.42f;

        // The name by which the top quality levels switch it off, camera and all, in favour of real shadows.
        rig.Name = "Shadow";
        rig.Add<KqShadow>();
        // Each airplane's own, so that two in one scene cast their own outlines, and the picture goes with its airplane.
        var picture = new RenderTexture("Airplane shadow", 256, 256) { Samples = 4 };
        var eye = rig.AddChild("Shadow camera", Vector3.Up * CameraHeight);
        eye.Transform.LocalEuler = new Vector3(90, 0, 0);
        eye.Add(new Camera
        {
            Orthographic = true,
            Far = 2 * CameraHeight,
            Target = picture,
            Clear = ClearMode.Color,
            Background = Color.Clear,
            LayerMask = LayerMask.Of(Layers.Aircraft),
        });

        var sheet = Meshes.Cached("Airplane shadow", shape =>
        {
            using var squared = shape.At(Vector3.Zero, new Vector3(0, 0, -ShadowManager.HeadingCorrection));
            shape.Panel(Vector3.Zero, new Vector2(2 * KqAircraftCreator.ShadowCameraSize / KqAircraftCreator.ShadowScale));
        });
        var material = new Material("Airplane shadow", Shading.Unlit)
        {
            Color = Color.Black.WithAlpha(Darkness),
            MainTexture = picture,
            Blend = Blend.Alpha,
            DepthBias = 3,
        };
        var silhouette = rig.AddChild("Silhouette");
        silhouette.Add(new MeshRenderer { Mesh = sheet, Material = material, CastsShadows = false, Enabled = false });
        silhouette.Add<ShadowManager>();
    }
}
