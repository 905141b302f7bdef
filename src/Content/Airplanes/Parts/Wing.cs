using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>
/// A pair of wings, a tailplane or a fin: an aerofoil drawn through ribs, root first. A place along it, its reach,
/// is an x for a wing and a height for a fin.
/// </summary>
public sealed class Wing(params Rib[] ribs) : AirplanePart, ISkin
{
    /// <summary>The share of the chord, from the leading edge, that a rounded tip narrows toward.</summary>
    private const float TipCentre = 0.45f;

    public Zone Zone { get; init; } = Zone.Wing;

    public Surface[] Surfaces { get; init; } = [];

    /// <summary>The share of the chord ahead of the hinged surfaces.</summary>
    public float Hinge { get; init; } = 0.73f;

    /// <summary>The surfaces take in the whole chord.</summary>
    public bool AllMoving { get; init; }

    /// <summary>The length over which the tip is rounded off; 0 leaves it cut square.</summary>
    public float TipLength { get; init; } = 0.15f;

    /// <summary>The share of the chord that is left at the very tip.</summary>
    public float TipChord { get; init; } = 0.75f;

    /// <summary>The outline curves through the ribs instead of running straight between them.</summary>
    public bool Curved { get; init; }

    /// <summary>The distance between the joints or ribs that show in the skin.</summary>
    public float PanelWidth { get; init; } = 0.9f;

    public Joint? Joint { get; init; }

    /// <summary>A fin, or any other plate that stands on edge.</summary>
    public bool Upright => Zone is Zone.Fin or Zone.Pod;

    public IReadOnlyList<Rib> Ribs => ribs;

    public float Root => ReachOf(ribs[0]);

    public float Tip => ReachOf(ribs[^1]);

    public Rect Chart
    {
        get
        {
            float chord = ribs.Max(rib => rib.Chord);
            float length = Tip - Root;
            return Upright ? new Rect(0, -chord, length, 2 * chord) : new Rect(-length, -chord, 2 * length, 2 * chord);
        }
    }

    private Spline Outward => field ??= Along(rib => rib.X);

    private Spline Height => field ??= Along(rib => rib.Y);

    private Spline LeadingEdge => field ??= Along(rib => rib.Leading);

    private Spline TrailingEdge => field ??= Along(rib => rib.Leading - rib.Chord);

    public override void Build(Workshop shop)
    {
        foreach (int side in Upright ? SidesAt(ribs[0].X) : [-1, 1])
        {
            new WingPanel(this, side, shop).Build();
        }
    }

    public float ReachOf(Rib rib)
    {
        return Upright ? rib.Y : rib.X;
    }

    /// <summary>The section at a reach, before the tip is rounded.</summary>
    public Rib RibAt(float reach)
    {
        int outer = Math.Clamp(ribs.Count(rib => ReachOf(rib) < reach), 1, ribs.Length - 1);
        var (a, b) = (ribs[outer - 1], ribs[outer]);
        float t = Maths.InverseLerp(ReachOf(a), ReachOf(b), reach);
        float thickness = float.Lerp(a.Thickness, b.Thickness, t);
        if (Curved)
        {
            float leading = LeadingEdge.At(reach);
            return new Rib(Outward.At(reach), Height.At(reach), leading, leading - TrailingEdge.At(reach), thickness);
        }

        var blend = Vector4.Lerp(new Vector4(a.X, a.Y, a.Leading, a.Chord), new Vector4(b.X, b.Y, b.Leading, b.Chord), t);
        return new Rib(blend.X, blend.Y, blend.Z, blend.W, thickness);
    }

    /// <summary>A point of the skin, at a share of the chord, on the upper or right face (1), the other (-1) or between them (0).</summary>
    public Vector3 PointAt(float reach, float share, int face, int side = 1)
    {
        var rib = RibAt(reach);
        float intoTip = TipLength > 0 ? Maths.InverseLerp(Tip - TipLength, Tip, reach) : 0;
        float fullness = MathF.Sqrt(1 - (intoTip * intoTip));
        float back = float.Lerp(TipCentre, share, float.Lerp(TipChord, 1, fullness));
        float camber = Zone is Zone.Wing or Zone.OtherWing ? 0.6f * share * (1 - share) : 0;
        float lift = rib.Chord * rib.Thickness * fullness * ((face * HalfThickness(share)) + camber);
        return new Vector3(rib.X * side, rib.Y, rib.Leading - (rib.Chord * back)) + ((Upright ? Vector3.UnitX : Vector3.UnitY) * lift);
    }

    /// <summary>The chart opens out like a book about the leading edge; twin fins share one.</summary>
    public Vector2 OnChart(float reach, float z, int face, int side)
    {
        const float PastLeadingEdge = -0.01f;
        float back = MathF.Max(RibAt(reach).Leading - z, PastLeadingEdge);
        return new Vector2(Upright ? reach - Root : MathF.Max(reach - Root, 0) * side, back * face);
    }

    public IEnumerable<Func<Vector2, Vector2>> Projections(View view)
    {
        int face = view is View.Above or View.Right ? 1 : -1;
        bool isFromTheSide = view is View.Left or View.Right;
        if (Upright != isFromTheSide)
        {
            return [];
        }

        return Upright
            ? [point => OnChart(point.Y, point.X, face, 1)]
            : [point => OnChart(MathF.Abs(point.X), point.Y, face, point.X < 0 ? -1 : 1)];
    }

    public IEnumerable<Seam> Seams()
    {
        return from side in Upright ? [1] : new[] { -1, 1 }
               from face in new[] { -1, 1 }
               from seam in SeamsOfOneFace()
               select seam with { Points = seam.Points.Select(point => OnChart(point.X, PointAt(point.X, point.Y, 0).Z, face, side)) };
    }

    /// <summary>The classic four-digit aerofoil, closed at the trailing edge; it peaks at 0.5.</summary>
    private static float HalfThickness(float x)
    {
        return 5 * ((0.2969f * MathF.Sqrt(x)) + (x * (-0.126f + (x * (-0.3516f + (x * (0.2843f - (0.1036f * x))))))));
    }

    private static IEnumerable<Vector2> Spanwise(float from, float to, float share)
    {
        const int Steps = 32;
        return Outlines.Steps(from, to, Steps).Select(reach => new Vector2(reach, share));
    }

    /// <summary>Lines whose points are (reach, share of the chord).</summary>
    private IEnumerable<Seam> SeamsOfOneFace()
    {
        yield return new Seam(Spanwise(Root, Tip, 0.16f));
        for (float reach = Root + PanelWidth; reach < Tip - (PanelWidth / 3); reach += PanelWidth)
        {
            yield return new Seam([new Vector2(reach, 0), new Vector2(reach, Hinge)]);
        }

        foreach (var (kind, from, to) in AllMoving ? [] : Surfaces)
        {
            bool isSpoiler = kind == SurfaceKind.Spoiler;
            var (hinge, edge) = isSpoiler ? (WingPanel.SpoilerHinge, Hinge) : (Hinge, 1);
            yield return new Seam([new Vector2(from, edge), .. Spanwise(from, to, hinge), new Vector2(to, edge)], IsGap: !isSpoiler);
        }
    }

    private Spline Along(Func<Rib, float> read)
    {
        return new Spline(ribs.Select(rib => (ReachOf(rib), read(rib))));
    }
}
