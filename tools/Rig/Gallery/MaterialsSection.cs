/*
 * Shoots a row of balls, one for each sample material, with a smoke emitter and a line set further
 * back. The scene is built first and then run for three seconds, because the emitter starts
 * without particles. Two pictures follow from the same moment: one from the front and one from
 * behind, low down and looking up.
 */
using Windsock.Content.Modelling;

namespace Windsock.Rig;

/// <summary>A sample of each shading and effect, to judge the renderer by.</summary>
public sealed class MaterialsSection : IGallerySection
{
    private static readonly Material[] Samples =
    [
        new("Matte") { Color = Color.Hex(0xD8C9A0) },
        new("White paint") { Gloss = 0.7f, Reflection = 0.6f },
        new("Red paint") { Color = Color.Hex(0xD0281E), Gloss = 0.85f, Reflection = 0.6f },
        new("Chrome") { Color = Color.Hex(0xE8ECF0), Gloss = 0.9f, Metal = 1 },
        new("Glass", Shading.Glass) { Color = Color.Hex(0x284860, 0.35f) },
        new("Planet", Shading.Planet) { Color = Color.Hex(0x1C4C98), Gloss = 0.5f },
    ];

    public IEnumerable<Take> Takes() => [new Take("materials", Shoot)];

    private static void Shoot(Studio studio)
    {
        studio.Stage();
        Mesh ball = Meshes.Build("Ball", builder => builder.Sphere(Vector3.Zero, radius: 1, sides: 32));
        foreach ((int index, Material material) in Samples.Index())
        {
            // Balls of radius 1 stand 2.4 apart, so six samples run from x = 6 down to x = -6 with
            // gaps of 0.4. A height of 1 rests them on the lawn at 0.
            Place(material.Name, new Vector3(6 - (2.4f * index), 1, 0)).Add(new MeshRenderer { Mesh = ball, Material = material });
        }

        var smoke = new ParticleEmitter { Velocity = new Vector3(-1, 2, 0), RandomVelocity = Vector3.One / 2, Life = 3, Growth = 4 };
        // The points are relative to the object, so the line starts wherever Place puts it.
        var line = new Line { Points = [Vector3.Zero, new(2, 1, 0), new(4, 0, 0)], InWorldSpace = false, StartWidth = 0.1f };
        Place("Smoke", new Vector3(4, 0, -6)).Add(smoke);
        Place("Line", new Vector3(-6, 3, -4)).Add(line);
        studio.Game.Run(3);
        studio.Look(new Vector3(0, 2.5f, 13), new Vector3(0, 2, 0));
        studio.Shot();
        studio.Look(new Vector3(-9, 1.5f, -8), new Vector3(0, 6, 3), fieldOfView: 80);
        studio.Shot("against-the-sun");
    }

    private static SceneObject Place(string name, Vector3 position) => new(name) { Transform = { Position = position } };
}
