using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>Some skins of an airplane as seen from certain views, ready to be painted on. Its strokes chain.</summary>
public sealed class Easel(Livery livery, Zone zone, params View[] views)
{
    private static readonly Color Seal = new(0.08f, 0.09f, 0.1f, 1);

    public Easel Fill(Color color, Stencil figure)
    {
        using var paint = Art.Fill(color);
        return Apply(figure, paint);
    }

    /// <summary>Covers all that the views see.</summary>
    public Easel Fill(Color color)
    {
        const float Everywhere = 25;
        return Fill(color, Stencil.Box(-Everywhere, -Everywhere, Everywhere, Everywhere));
    }

    public Easel Outline(Color color, float width, Stencil figure)
    {
        using var pen = Art.Stroke(color, width);
        return Apply(figure, pen);
    }

    /// <summary>The edge of a door or an inspection panel.</summary>
    public Easel Hatch(Stencil figure)
    {
        return Outline(Seal with { A = 0.4f }, 0.8f * livery.Hairline, figure);
    }

    /// <summary>Cuts an opening through the skin and gives it a rubber seal.</summary>
    public Easel Window(Stencil figure)
    {
        Outline(Seal, 3 * livery.Hairline, figure);
        using var knife = Art.Fill(Color.Black);
        knife.BlendMode = SKBlendMode.DstOut;
        return Apply(figure, knife);
    }

    /// <summary>Lettering that reads the right way round from every view.</summary>
    public Easel Text(Color color, string text, float x, float y, float height, float maxWidth, float slant = 0)
    {
        var letters = Stencil.Text(text, height, maxWidth).Mapped(point => point with { X = point.X + (point.Y * slant) });
        using var ink = Art.Fill(color);
        foreach (var view in views)
        {
            livery.Project(zone, view, (view is View.Left or View.Below ? letters.Flipped() : letters).Moved(x, y), ink);
        }

        return this;
    }

    /// <summary>Rings about one centre, outermost first, each with its share of the radius.</summary>
    public Easel Roundel(float x, float y, float radius, params (Color Color, float Share)[] rings)
    {
        foreach (var (color, share) in rings)
        {
            Fill(color, Stencil.Circle(x, y, radius * share));
        }

        return this;
    }

    private Easel Apply(Stencil figure, SKPaint paint)
    {
        foreach (var view in views)
        {
            livery.Project(zone, view, figure, paint);
        }

        return this;
    }
}
