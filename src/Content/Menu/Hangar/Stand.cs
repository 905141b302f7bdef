using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The round glossy stand in the middle of the hangar, and the shadow and reflection of whatever is on it.</summary>
internal static class Stand
{
    public const string ShadowName = "HangarShadow";

    public const float Radius = 2.35f;
    public const float Height = 0.12f;

    /// <summary>The world height of its top, where the showcase puts the shadow.</summary>
    public const float TopLevel = -2;

    private const float TailDraggerPitch = -14.8f;

    // Turned so that the first view of it has the open door behind.
    private const float Heading = -36;

    // Few pixels, stretched, make a soft edge.
    private const int ShadowPixels = 120;

    private static readonly Material Top = new("Stand top", Shading.Unlit)
    {
        MainTexture = Texture.Draw("Stand top", 1024, 1024, StandFace.Paint),
        Blend = Blend.Alpha,
        Hazy = false,
        DrawOrder = -2,
    };

    private static readonly Material Marking = new("Floor marking", Shading.Unlit) { Blend = Blend.Alpha, TwoSided = true, DrawOrder = -2 };

    private static readonly Aircrafts[] TailDraggers =
    [
        Aircrafts.foker_dreidcke_1, Aircrafts.vantrel_scarlock_war_1, Aircrafts.spitfire_super_world_war_2,
        Aircrafts.zero_a6_mitshu, Aircrafts.corair_fu41_world_war_2, Aircrafts.corair_fu41_after_world_war,
    ];

    // Where each model's origin goes for its wheels or skids to rest on the top, in the middle, when it is shown at its hangar scale.
    private static readonly Dictionary<Aircrafts, Vector3> Origins = new()
    {
        [Aircrafts.ailerontrainner] = new(-0.029f, -2.030f, 0.223f),
        [Aircrafts.arbus_380_neo_emarites] = new(-0.750f, -2.015f, 0.496f),
        [Aircrafts.boing_747_8i_lifthanza] = new(-0.671f, -2.015f, 0.411f),
        [Aircrafts.cezna_172] = new(-0.006f, -2.030f, 0.223f),
        [Aircrafts.cezna_182] = new(-0.006f, -2.030f, 0.223f),
        [Aircrafts.corair_fu41_after_world_war] = new(-0.104f, -2.247f, 0.442f),
        [Aircrafts.corair_fu41_world_war_2] = new(-0.104f, -2.247f, 0.442f),
        [Aircrafts.fighter_14] = new(-0.357f, -2.025f, 0.212f),
        [Aircrafts.fighter_15] = new(-0.384f, -2.025f, 0.227f),
        [Aircrafts.fighter_22] = new(-0.376f, -2.025f, 0.216f),
        [Aircrafts.foker_dreidcke_1] = new(-0.097f, -2.247f, 0.356f),
        [Aircrafts.mc_300_bloodhorse] = new(-0.023f, -2.030f, 0.212f),
        [Aircrafts.vantrel_scarlock_war_1] = new(-0.036f, -2.247f, 0.310f),
        [Aircrafts.spitfire_super_world_war_2] = new(-0.058f, -2.247f, 0.352f),
        [Aircrafts.zero_a6_mitshu] = new(-0.087f, -2.247f, 0.405f),
        [Aircrafts.belli206] = new(0f, -2.026f, 0.451f),
        [Aircrafts.euroaa65] = new(0f, -2.024f, 0.031f),
        [Aircrafts.aero635medical] = new(0f, -2.026f, 0.054f),
        [Aircrafts.ha64] = new(0f, -2.020f, 0.129f),
        [Aircrafts.mosquitorescue] = new(0f, -2.026f, 0.281f),
        [Aircrafts.hmx] = new(0f, -2.020f, 0.149f),
        [Aircrafts.euro556] = new(-0.131f, -2.020f, 0.150f),
        [Aircrafts.hc47] = new(-0.066f, -2.020f, 0.016f),
        [Aircrafts.belli407] = new(0f, -2.026f, 0.079f),
        [Aircrafts.dronephanton] = new(0f, -2.009f, 0f),
    };

    public static Template Shadow { get; } = new(ShadowName, BuildShadow);

    /// <summary>The Euler angles at which an aircraft rests on its wheels.</summary>
    public static Vector3 RestingAttitude(Aircrafts aircraft) => new(TailDraggers.Contains(aircraft) ? TailDraggerPitch : 0, 0, 0);

    public static InfoAirCraft[] Placements() =>
    [
        .. AircraftIds.All.Select(MissionsHandler.NameToEnum)
            .Select(aircraft => new InfoAirCraft(Origins[aircraft], RestingAttitude(aircraft) with { Y = Heading })),
    ];

    /// <summary>How far a model on the stand reaches from its middle.</summary>
    public static float ReachOf(SceneObject model) => ModelBounds.Points(model).Max(point => (point with { Y = 0 }).Length());

    /// <summary>Shrinks the shadow's picture to what the model can cover. A rotorcraft brings its own shadow.</summary>
    public static void FitShadow(SceneObject model)
    {
        if (Scene.Find<MenuShadow>()?.Owner is not { } blob)
        {
            return;
        }

        float reach = MathF.Min(1.05f * ReachOf(model), Radius);
        blob.Transform.LocalScale = new Vector3(reach / AircraftsPrefab.ShadowScale);
        blob.Parent!.GetInChildren<Camera>()!.OrthographicSize = reach;
    }

    public static void Build(SceneObject hall)
    {
        Mesh top = Meshes.Cached("Stand top", b => b.Disc(Vector3.Up * Height, Vector3.Up, Radius, HallFloor.Sides));
        hall.AddScenery("Stand top", top, Top);
        Hall.AddWithReflection(hall, "Stand rim", MenuMaterials.Baked, b => DrawRim(b, Radius, HallFloor.Sides));
        hall.AddScenery("Markings", Meshes.Cached("Hangar markings", DrawMarkings), Marking);
    }

    /// <summary>A dark bevelled rim with a line of light round it.</summary>
    public static void DrawRim(MeshBuilder b, float radius, int sides)
    {
        b.Color = Color.Hex(0xFFA04D);
        b.Lathe([(radius + 0.07f, Height * 0.55f), (radius, Height)], sides);
        b.Color = Color.Hex(0x1A2436);
        b.Lathe([(radius + 0.14f, 0), (radius + 0.07f, Height * 0.55f)], sides);
    }

    /// <summary>Shows a model upside down under the stand's top.</summary>
    public static void Reflect(SceneObject model, MeshRenderer reflection)
    {
        Matrix4x4 mirror = Matrix4x4.CreateScale(1, -1, 1, Vector3.Up * TopLevel);
        (reflection.Mesh, reflection.Materials) = ModelCast.Of(model, mirror, material => !material.IsSeeThrough);
    }

    private static void DrawMarkings(MeshBuilder b)
    {
        const float HalfLine = 0.07f;
        b.Color = Color.Hex(0xF2C230, 0.8f);
        b.Lathe([(Radius + 1.2f + HalfLine, 0), (Radius + 1.2f - HalfLine, 0)], HallFloor.Sides);
        Line(0, -Hangar.Shape.HalfLength, -Radius - 1.2f - HalfLine);
        b.Color = Color.White.WithAlpha(0.45f);
        b.Mirrored(() => Line(8.4f, -Hangar.Shape.HalfLength, Hangar.Shape.HalfLength));

        void Line(float x, float from, float to) =>
            b.Quad(new(x - HalfLine, 0, from), new(x - HalfLine, 0, to), new(x + HalfLine, 0, to), new(x + HalfLine, 0, from));
    }

    private static void BuildShadow(SceneObject root)
    {
        var picture = new RenderTexture("Hangar shadow", ShadowPixels, ShadowPixels) { Samples = 4 };
        SceneObject eye = root.AddChild("Camera", Vector3.Up * 10);
        eye.Transform.LocalEuler = new Vector3(90, 0, 0);
        eye.Add(new Camera
        {
            Orthographic = true,
            Far = 20,
            Clear = ClearMode.Color,
            Background = Color.Clear,
            LayerMask = LayerMask.Except(Layers.Hangar, Layers.Globe),
            Target = picture,
        });
        var shade = new Material("Hangar shadow", Shading.Unlit)
        {
            MainTexture = picture,
            Color = Color.Hex(0x060B18, 0.45f),
            Blend = Blend.Alpha,
            DrawOrder = -1,
        };
        Mesh disc = Meshes.Cached("Hangar shadow", b => b.Disc(Vector3.Up * 0.001f, Vector3.Up, 1, sides: 24));
        root.AddScenery("Blob", disc, shade).Add<MenuShadow>();
    }
}
