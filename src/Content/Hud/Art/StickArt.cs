/*
 * Makes the parts of an on-screen stick: a flat plate painted with Skia, and two meshes, the ball
 * and the shaft with its knob. Both meshes have their origin at the ball's centre and the shaft
 * runs along z, so turning them about that origin rocks the stick in its plate. Their shading is
 * baked into the vertex colours by a last pass over each mesh, as the materials are unlit.
 */
using SkiaSharp;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>A stick as on a radio transmitter: a ball that rocks in a plate, and a shaft that swings on it.</summary>
public static class StickArt
{
    public const float PadSize = 196;

    private const float KnobRadius = 21;
    private const float ShaftLength = 104;
    private const float BarrelRadius = 30;

    /// <summary>
    /// Must have length 1, or the facing worked out from it could pass 1 and overdrive the
    /// highlight.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.4f, 0.6f, 0.8f));

    public static Sprite Plate { get; } = Shapes.Paint("StickPlate", new Vector2(PadSize), DrawPlate);

    /// <summary>
    /// Reads Plate, so it must stay below it: static initialisers run from top to bottom.
    /// </summary>
    public static Material PlateMaterial { get; } =
        new("StickPlate", Shading.Unlit) { MainTexture = Plate.Texture, Blend = Blend.Alpha, Hazy = false, DrawOrder = 1 };

    // The light is painted on, so that the sticks look the same at dusk as at noon.
    public static Material Paint { get; } = new("Stick", Shading.Unlit) { Hazy = false };

    public static Mesh PlateMesh => Meshes.Cached("StickPlate", mesh => mesh.Panel(Vector3.Zero, new Vector2(PadSize)));

    public static Mesh Barrel => Meshes.Cached("StickBarrel", mesh =>
    {
        mesh.Color = Color.Hex(0x5A6C88);
        mesh.Sphere(Vector3.Zero, BarrelRadius, 20);
        PaintLight(mesh);
    });

    public static Mesh Shaft => Meshes.Cached("StickShaft", mesh =>
    {
        mesh.Color = Color.Hex(0x1A2434);
        // The collar starts at z = 24, where a ball of radius 30 is √(900 − 576) = 18 wide from
        // its axis, so its rim meets the ball's surface.
        mesh.Cone(Vector3.UnitZ * (BarrelRadius - 6), Vector3.UnitZ * (BarrelRadius + 14), 18, 7, 16);
        mesh.Color = Color.Hex(0xDDE4EE);
        // Needs no caps, as one end lies inside the ball and the other inside the knob.
        mesh.Cylinder(Vector3.Zero, Vector3.UnitZ * ShaftLength, 6, capped: false);
        mesh.Color = Theme.Accent;
        mesh.Sphere(Vector3.UnitZ * ShaftLength, KnobRadius, 20);
        PaintLight(mesh);
    });

    private static void PaintLight(MeshBuilder mesh) => mesh.Rework(vertex =>
    {
        // Surfaces turned away count as 0 and keep half their colour. Full facing gives the whole
        // colour and 55% white; at 0.9 the power of 18 leaves only about 8% white, which keeps the
        // highlight small.
        float facing = MathF.Max(0, Vector3.Dot(vertex.Normal, ToLight));
        Color lit = vertex.Color.Shaded(0.5f + (0.5f * facing));
        return vertex with { Color = Color.Lerp(lit, Color.White, 0.55f * MathF.Pow(facing, 18)) };
    });

    private static void DrawPlate(SKCanvas canvas)
    {
        const float Half = PadSize / 2;
        // The inset of half a unit keeps the whole of the 1 wide outline inside the picture.
        var edge = new SKRoundRect(SKRect.Create(0.5f, 0.5f, PadSize - 1, PadSize - 1), 36);
        canvas.DrawRoundRect(edge, Art.Fill(Theme.Panel.WithAlpha(0.62f)));
        canvas.DrawRoundRect(edge, Art.Stroke(Theme.Line, 1));

        canvas.Translate(Half, Half);
        canvas.DrawCircle(0, 0, BarrelRadius + 5, Art.Fill(Color.Black.WithAlpha(0.45f)));
        canvas.DrawCircle(0, 0, BarrelRadius + 5, Art.Stroke(Theme.Line, 1.5f));
        using SKPath arrowhead = SKPath.ParseSvgPathData("M-6 -86 0 -92 6 -86");
        for (int side = 0; side < 4; side++)
        {
            canvas.DrawPath(arrowhead, Art.Stroke(Theme.Muted, 2));
            // Sweeps 25 to 65 degrees, centred on the diagonal, so the arcs fall between the
            // arrowheads as the canvas makes its four quarter turns.
            canvas.DrawArc(SKRect.Create(-66, -66, 132, 132), 25, 40, false, Art.Stroke(Theme.Line, 1.5f));
            canvas.RotateDegrees(90);
        }
    }
}
