using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The face of a rotorcraft's panel: a row of working dials over a row of switches.</summary>
internal static class InstrumentPanel
{
    private const int Cell = 256;
    private const int FaceHeight = 384;
    private const float DialCentreY = 140;
    private const float DialRadius = 112;
    private const float NeedlesSeenFrom = 12;

    private static readonly Color Ink = Color.Hex(0xEDEFF2);
    private static readonly Material Face =
        new("Rotorcraft panel", Shading.Unlit) { MainTexture = Texture.Draw("Rotorcraft panel", FaceWidth, FaceHeight, Paint) };
    private static readonly Material Needle = new("Rotorcraft needle", Shading.Unlit) { Color = Color.Hex(0xFF8A2B) };

    private static int FaceWidth => Cell * Dial.All.Length;

    public static void Add(SceneObject model, Cockpit cockpit)
    {
        // The face keeps its proportions, and sits as far towards the pilot as its housing allows.
        float width = MathF.Min(cockpit.PanelWidth, CabinModel.PanelHeight * FaceWidth / FaceHeight);
        float x = MathF.Min(cockpit.Eye.X, (cockpit.PanelWidth - width) / 2);
        Mesh face = Meshes.Cached("rotorcraft panel", builder => builder.Panel(Vector3.Zero, new Vector2(FaceWidth, FaceHeight)));
        SceneObject panel = model.AddModel("Panel", face, Face, CabinModel.PanelCentre(cockpit) with { X = x });
        panel.Transform.LocalEuler = Vector3.Right * CabinModel.PanelTilt;
        panel.Transform.LocalScale = new Vector3(width / FaceWidth);
        panel.Add(new DialNeedles { Needles = [.. Dial.All.Select((_, index) => AddNeedle(panel, index))] });
    }

    private static Transform AddNeedle(SceneObject panel, int index)
    {
        Mesh mesh = Meshes.Cached("rotorcraft needle", builder =>
        {
            builder.Triangle(new Vector3(-7, -18, 0), new Vector3(0, 0.85f * DialRadius, 0), new Vector3(7, -18, 0));
            builder.Disc(Vector3.Zero, -Vector3.Forward, 11, sides: 8);
        });
        SceneObject needle = panel.AddChild(
            "Needle",
            new Vector3(((index + 0.5f) * Cell) - (FaceWidth / 2f), (FaceHeight / 2f) - DialCentreY, -5));
        needle.Add(new MeshRenderer { Mesh = mesh, Material = Needle, CastsShadows = false, DrawDistance = NeedlesSeenFrom });
        needle.Transform.LocalEuler = Vector3.Forward * -Dial.AngleAt(0);
        return needle.Transform;
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Color.Hex(0x55606E).ToSkia());
        foreach ((int index, Dial dial) in Dial.All.Index())
        {
            PaintDial(canvas, dial, new Vector2((index + 0.5f) * Cell, DialCentreY));
        }

        string[] lamps = ["GEN", "FUEL", "HYD", "GOV", "NAV", "BCN", "PITOT", "BATT"];
        using SKPaint lit = Art.Fill(Color.Hex(0x2F8F55));
        using SKPaint dark = Art.Fill(Color.Hex(0x15171A));
        foreach ((int index, string lamp) in lamps.Index())
        {
            var centre = new Vector2((index + 0.5f) * FaceWidth / lamps.Length, 322);
            canvas.DrawRoundRect(centre.X - 52, centre.Y - 26, 104, 52, 8, 8, index % 3 == 0 ? lit : dark);
            canvas.Label(lamp, centre, 17, Ink.WithAlpha(0.85f), maxWidth: 90);
        }
    }

    private static void PaintBand(SKCanvas canvas, (float From, float To) band, Vector2 centre)
    {
        const float Reach = 0.91f * DialRadius;
        const float StraightUp = -90;
        using SKPaint green = Art.Stroke(Color.Hex(0x2FB565), 9);
        var circle = new SKRect(centre.X - Reach, centre.Y - Reach, centre.X + Reach, centre.Y + Reach);
        canvas.DrawArc(circle, StraightUp + Dial.AngleAt(band.From), (band.To - band.From) * Dial.SweepDegrees, useCenter: false, green);
    }

    private static void PaintDial(SKCanvas canvas, Dial dial, Vector2 centre)
    {
        const int Ticks = 20;
        using SKPaint glass = Art.Fill(Color.Hex(0x0D0F12));
        using SKPaint bezel = Art.Stroke(Color.Hex(0x24272C), 10);
        using SKPaint tick = Art.Stroke(Ink, 3);
        canvas.DrawCircle(centre.X, centre.Y, DialRadius, glass);
        canvas.DrawCircle(centre.X, centre.Y, DialRadius + 3, bezel);
        PaintBand(canvas, dial.Safe, centre);
        for (int i = 0; i <= Ticks; i++)
        {
            canvas.DrawLine(At((float)i / Ticks, i % 5 == 0 ? 0.8f : 0.88f), At((float)i / Ticks, 0.94f), tick);
        }

        foreach ((int index, string number) in dial.Numbers.Index())
        {
            canvas.Label(number, At(index / (dial.Numbers.Length - 1f), 0.58f), 17, Ink, maxWidth: 44);
        }

        canvas.Label(dial.Caption, centre + new Vector2(0, 0.74f * DialRadius), 15, Color.Hex(0x9FD4FF));

        Vector2 At(float share, float reach) => centre + (Maths.Polar(Dial.AngleAt(share), reach * DialRadius) * new Vector2(1, -1));
    }
}
