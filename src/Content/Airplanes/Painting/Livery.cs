/*
 * Paints an airplane's skins into one texture, laid out by an Atlas. Paint clears the canvas, runs
 * the scheme and then scribes the seams. The scheme asks for easels, whose strokes come back
 * through Project to be cut fine and bent onto the charts. Drawing on skins goes through OnCharts,
 * which sets the canvas to one chart's units and clips it there. Later strokes cover earlier ones,
 * so the order within a scheme matters.
 */
using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>
/// The paint shop. A scheme is given as figures seen from the side, from above or from below, in the airplane's own measurements;
/// they are wrapped onto each skin that they are aimed at.
/// </summary>
public sealed class Livery
{
    /// <summary>Edges are cut into pieces of so many hairlines before they are bent round a skin.</summary>
    private const float BendStep = 4;

    private readonly SKCanvas canvas;
    private readonly Atlas atlas;

    private Livery(SKCanvas canvas, Atlas atlas)
    {
        this.canvas = canvas;
        this.atlas = atlas;
        // One pixel on the coarsest skin. If the fuselage has 100 pixels per unit, the wings have
        // 70, and a hairline is 1/70 unit: 1 pixel there and 1.4 on the fuselage.
        Hairline = 1 / atlas.Skins.Min(atlas.PixelsPerUnit);
    }

    /// <summary>The finest line that shows on every skin, in scene units.</summary>
    public float Hairline { get; }

    public static Texture Paint(string name, Atlas atlas, Action<Livery> scheme)
    {
        return Texture.Draw(name, atlas.Width, atlas.Height, canvas =>
        {
            // Also gives the atlas's blank top rows the white that vertex-coloured parts rely on.
            canvas.Clear(SKColors.White);
            var livery = new Livery(canvas, atlas);
            scheme(livery);
            // Comes last, or the scheme's coats would hide the joints.
            livery.ScribeSeams();
        });
    }

    public Easel Side(Zone zone) => new(this, zone, View.Left, View.Right);

    public Easel Above(Zone zone) => new(this, zone, View.Above);

    public Easel Below(Zone zone) => new(this, zone, View.Below);

    /// <summary>From above and from below alike.</summary>
    public Easel Plan(Zone zone) => new(this, zone, View.Above, View.Below);

    /// <summary>
    /// Fills the whole clip, bleed included. An opaque coat also closes windows cut before it, so
    /// coat first.
    /// </summary>
    public void Coat(Zone zone, Color color)
    {
        OnCharts(zone, _ => canvas.DrawColor(color.ToSkia(), SKBlendMode.SrcOver));
    }

    /// <summary>Winding patches of camouflage about <paramref name="size"/> across.</summary>
    public void Mottle(Zone zone, Color color, float size, int seed)
    {
        const int Corners = 9;
        var noise = new Noise(seed);
        using var paint = Art.Fill(color);
        // Patches lie on alternate cells of a grid in chart units. They form one path, so a
        // translucent colour does not build up where they overlap.
        OnCharts(zone, skin =>
        {
            var patches =
                from column in Cells(skin.Chart.Min.X, skin.Chart.Max.X)
                from row in Cells(skin.Chart.Min.Y, skin.Chart.Max.Y)
                where (column + row) % 2 == 0
                select Stencil.Radial(column * size, row * size, Corners, corner => Reach(noise.Cell(column, row, corner)));
            Draw(new Stencil(patches.SelectMany(patch => patch.Contours)).Rounded(size), paint, closed: true);
        });

        // Starts a cell early and runs past the end, since patches centred outside the chart can
        // reach into it. From -3 to 5 at size 2 gives cells -2 to 5.
        IEnumerable<int> Cells(float from, float to) => Enumerable.Range((int)(from / size) - 1, (int)((to - from) / size) + 4);

        Vector2 Reach(float chance) => new(size * float.Lerp(0.25f, 1, chance));
    }

    internal void Project(Zone zone, View view, Stencil figure, SKPaint paint, bool closed = true)
    {
        // Only points are projected, and straight lines join them afterwards, so long edges must
        // be cut up first or they would not follow the skin.
        var fine = new Stencil(figure.Contours.Select(contour => Subdivided(contour, closed).ToArray()));
        OnCharts(zone, skin =>
        {
            foreach (var projection in skin.Projections(view))
            {
                Draw(fine.Mapped(projection), paint, closed);
            }
        });
    }

    private void ScribeSeams()
    {
        using var joint = Art.Stroke(new Color(0.05f, 0.06f, 0.09f, 0.17f), 0.8f * Hairline);
        using var gap = Art.Stroke(new Color(0.03f, 0.03f, 0.05f, 0.55f), 1.4f * Hairline);
        // Paints only where the skin is still opaque, so seams do not cross the windows that the
        // easel has cut out.
        joint.BlendMode = gap.BlendMode = SKBlendMode.SrcATop;
        OnCharts(Zone.All, skin =>
        {
            foreach (var seam in skin.Seams())
            {
                Draw(new Stencil([[.. seam.Points]]), seam.IsGap ? gap : joint, closed: false);
            }
        });
    }

    private void OnCharts(Zone zone, Action<ISkin> draw)
    {
        foreach (var skin in atlas.Skins.Where(skin => (skin.Zone & zone) != 0))
        {
            var origin = atlas.OriginOf(skin);
            float scale = atlas.PixelsPerUnit(skin);
            var bounds = SKRect.Create(skin.Chart.X, skin.Chart.Y, skin.Chart.Width, skin.Chart.Height);
            canvas.Save();
            // Translate must precede Scale, as the origin is in pixels. With a chart starting at
            // -2, a scale of 100 and its corner at pixel 6, the origin is 206, and -2 lands on 206
            // - 200 = 6.
            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(scale);
            // The bleed is in pixels and is divided by the scale to suit chart units. The atlas
            // leaves that margin round each chart, so strokes stay off the neighbours.
            canvas.ClipRect(SKRect.Inflate(bounds, Atlas.Bleed / scale, Atlas.Bleed / scale));
            draw(skin);
            canvas.Restore();
        }
    }

    private void Draw(Stencil figure, SKPaint paint, bool closed)
    {
        using var builder = new SKPathBuilder();
        // Contours share one path so that inner ones can leave holes, as in letters.
        foreach (var contour in figure.Contours)
        {
            builder.AddPoly(Array.ConvertAll(contour, point => new SKPoint(point.X, point.Y)), closed);
        }

        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private IEnumerable<Vector2> Subdivided(Vector2[] contour, bool closed)
    {
        for (int i = 0; i < contour.Length; i++)
        {
            // An open line's last point is paired with itself, which yields it once. A closed one
            // runs back to the first point.
            var next = closed || i + 1 < contour.Length ? contour[(i + 1) % contour.Length] : contour[i];
            // With a hairline of 0.01, an edge of 0.1 gives 1 + (int)2.5 = 3 pieces. The far end
            // is left to the next edge.
            int pieces = 1 + (int)(Vector2.Distance(contour[i], next) / (BendStep * Hairline));
            for (int piece = 0; piece < pieces; piece++)
            {
                yield return Vector2.Lerp(contour[i], next, piece / (float)pieces);
            }
        }
    }
}
