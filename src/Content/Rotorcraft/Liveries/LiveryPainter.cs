/*
 * Turns a design and a livery into two textures: the paintwork that wraps the model and a small
 * side-on icon. Both set up a canvas transform from model units to pixels, then create a painter
 * on that canvas, so the transform must be in place before anything is painted. Paintwork paints
 * the two sides into the upper and lower halves, each with pattern, details and lettering in that
 * order, since later layers cover earlier ones. Icon paints the pattern alone, clipped to the
 * model's silhouette. The lettering repaints the pattern on a one-pixel canvas to learn which
 * colour lies under it.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>Paints one livery on one rotorcraft's side. The canvas is in the model's own units: x is its z, and y points up.</summary>
internal sealed partial class LiveryPainter(RotorcraftDesign design, Livery livery, SKCanvas canvas)
{
    private const int TextureWidth = 1536;
    private const int TextureHeight = 1024;
    private const int IconWidth = 192;
    private const int IconHeight = 96;
    /// <summary>
    /// Stands for "off the canvas" in the patterns, so it has to exceed the reach of any model.
    /// </summary>
    private const float Far = 30;

    private static readonly Color Seam = new(0, 0, 0, 0.34f);

    private readonly Hull hull = design.Fuselage;
    private readonly Markings markings = design.Markings;
    private readonly Color ground = Color.Hex(livery.Base);
    private readonly Color accent = Color.Hex(livery.Accent);
    private readonly Color trim = Color.Hex(livery.Trim);

    /// <summary>The picture that the model wears; see <see cref="SideView"/>.</summary>
    public static Texture Paintwork(RotorcraftDesign design, Livery livery)
    {
        return Texture.Draw($"{design.Id} {livery.Label}", TextureWidth, TextureHeight, canvas =>
        {
            PaintHalf(canvas, rightSide: true);
            PaintHalf(canvas, rightSide: false);
        });

        void PaintHalf(SKCanvas canvas, bool rightSide)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The clip is set while the canvas is still in pixels, giving each side 1536 by 512.
            // Without it the second side's ground colour and oversized shapes would cover the
            // first.
            canvas.ClipRect(SKRect.Create(0, rightSide ? 0 : TextureHeight / 2, TextureWidth, TextureHeight / 2));
            Matrix3x2 place = RotorcraftModel.Of(design).Side.ToPicture(rightSide) * Matrix3x2.CreateScale(TextureWidth, TextureHeight);
            // Only scale and translation are carried over, so the side view's placement must hold
            // no rotation or skew.
            canvas.Concat(SKMatrix.CreateScaleTranslation(place.M11, place.M22, place.M31, place.M32));
            var painter = new LiveryPainter(design, livery, canvas);
            painter.PaintPattern();
            painter.PaintDetails();
            painter.PaintLettering(mirrored: !rightSide);
        }
    }

    /// <summary>The rotorcraft's outline in the livery's colours.</summary>
    public static Texture Icon(RotorcraftDesign design, Livery livery)
    {
        return Texture.Draw($"{design.Id} {livery.Label} icon", IconWidth, IconHeight, canvas =>
        {
            RotorcraftModel model = RotorcraftModel.Of(design);
            // A rotor is drawn 0.12 thick, half of it above the hub, so the extra 0.1 keeps the
            // line inside the picture. Blade spans are not counted, and a long rotor runs off the
            // sides.
            Vector3[] hubs = [.. design.Rotors.Select(rotor => rotor.Hub + (Vector3.Up * 0.1f))];
            Bounds bounds = Bounds.Around([.. model.Paintwork.Positions, .. model.Fittings.Positions, .. hubs]);
            var area = new Rect(bounds.Min.Z, bounds.Min.Y, bounds.Size.Z, bounds.Size.Y);
            // The smaller ratio fits the whole box without distorting it; the negative y scale
            // below turns the model's upward y into the picture's downward one.
            float scale = MathF.Min(IconWidth / area.Width, IconHeight / area.Height);
            canvas.Translate(IconWidth / 2f, IconHeight / 2f);
            canvas.Scale(scale, -scale);
            canvas.Translate(-area.Centre.X, -area.Centre.Y);
            var painter = new LiveryPainter(design, livery, canvas);
            // Painted from back to front: rotors and fittings first, then the patterned body, then
            // the glass. The body's clip is undone before the glass, which would otherwise be cut
            // to the body's shape.
            painter.SketchRotors();
            painter.FillSilhouette(model.Fittings, Finishes.Graphite);
            using (new SKAutoCanvasRestore(canvas))
            {
                using SKPath paintwork = Silhouette.FromRight(model.Paintwork);
                canvas.ClipPath(paintwork, antialias: true);
                painter.PaintPattern();
            }

            painter.FillSilhouette(model.Glass, Finishes.Lens);
        });
    }

    private void SketchRotors()
    {
        using SKPaint pen = Art.Stroke(Finishes.Graphite, 0.12f);
        foreach (Rotor rotor in design.LiftingRotors)
        {
            Vector3 hub = rotor.Hub;
            canvas.DrawLine(hub.Z - rotor.Radius, hub.Y, hub.Z + rotor.Radius, hub.Y, pen);
            canvas.DrawLine(hub.Z, hub.Y, hub.Z, hub.Y - rotor.Mast, pen);
        }
    }

    private void FillSilhouette(Mesh mesh, Color color)
    {
        using SKPath path = Silhouette.FromRight(mesh);
        using SKPaint paint = Art.Fill(color);
        canvas.DrawPath(path, paint);
    }

    private void Fill(Color color, params IEnumerable<Vector2> outline)
    {
        using SKPath path = Art.Polygon(outline);
        using SKPaint paint = Art.Fill(color);
        canvas.DrawPath(path, paint);
    }

    private void PaintDetails()
    {
        using SKPaint seam = Art.Stroke(Seam, 0.016f);
        using SKPaint dark = Art.Stroke(Finishes.Rubber.WithAlpha(0.85f), 0.03f);
        foreach (Vector2[] door in markings.Doors.Select(door => door.Outline()))
        {
            using SKPath path = Art.Polygon(door);
            canvas.DrawPath(path, seam);
            var area = Rect.Between(door.Aggregate(Vector2.Min), door.Aggregate(Vector2.Max));
            // For a door from z 1.95 and y 0.74 to 2.13, the handle is a short line at y 1.32,
            // from z 2.05 to 2.19.
            float handleY = area.Y + (0.42f * area.Height);
            canvas.DrawLine(area.X + 0.1f, handleY, area.X + 0.24f, handleY, dark);
        }

        foreach (Rect vent in markings.Vents)
        {
            // A vent from z 0.95 to 1.4 gets seven slats, the last at 1.37.
            for (float z = vent.X; z <= vent.Max.X; z += 0.07f)
            {
                canvas.DrawLine(z, vent.Y, z, vent.Max.Y, dark);
            }
        }

        // Joints between the skin's panels, aft of the cabin.
        seam.Color = Seam.WithAlpha(0.16f).ToSkia();
        // A short hull may get no joints at all, as the loop ends 1 unit before the tail.
        for (float z = design.Cockpit.BackZ - 0.3f; z > hull.TailZ + 1; z -= 1.15f)
        {
            canvas.DrawLine(z, hull.HeightAt(z, 0), z, hull.HeightAt(z, 1), seam);
        }
    }

    private void PaintLettering(bool mirrored)
    {
        Write(markings.Registration, markings.RegistrationAt, mirrored);
        Write(livery.Title, markings.TitleAt, mirrored);
    }

    /// <summary>Writes in black or white, whichever shows on the paint there, edged in that paint for where it crosses a stripe.</summary>
    private void Write(string text, LetteringPlace place, bool mirrored)
    {
        Color paint = PaintAt(place);
        // Green counts double, so the sum runs from 0 to 4. The paint 0xF2F2F0 gives about 3.8 and
        // gets dark ink; 0x2C2F35 gives about 0.75 and gets light ink.
        bool onLight = paint.R + (2 * paint.G) + paint.B > 2.2f;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(place.Z, place.Y);
        // The y flip stands the letters upright on a canvas whose y points up. On the left half
        // the x flip cancels the mirroring, so that the text still reads forwards.
        canvas.Scale(mirrored ? -1 : 1, -1);
        using SKPath letters = Art.Lettering(text, Vector2.Zero, place.Height, place.Width);
        using SKPaint edge = Art.Stroke(paint, 0.24f * place.Height);
        using SKPaint ink = Art.Fill(onLight ? Color.Hex(0x1C2230) : Color.Hex(0xF0F0EA));
        // The edge goes first, so that the ink covers the half of the stroke that falls inside the
        // letters.
        canvas.DrawPath(letters, edge);
        canvas.DrawPath(letters, ink);
    }

    private Color PaintAt(LetteringPlace place)
    {
        // At this scale the one pixel spans 0.001 units from the lettering's position, so it picks
        // up a single spot of paint.
        const float PixelsPerUnit = 1000;
        Texture probe = Texture.Draw("probe", 1, 1, pixel =>
        {
            pixel.Scale(PixelsPerUnit);
            pixel.Translate(-place.Z, -place.Y);
            // Only the pattern is painted here. Painting the lettering as well would call PaintAt
            // again without end.
            new LiveryPainter(design, livery, pixel).PaintPattern();
        });
        return probe.PixelAt(0, 0);
    }
}
