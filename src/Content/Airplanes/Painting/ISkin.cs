namespace Windsock.Content.Airplanes;

/// <summary>A painted surface that can be laid flat. Its chart is in scene units, so that strokes keep their width on the model.</summary>
public interface ISkin
{
    Zone Zone { get; }

    /// <summary>What the laid-out surface covers.</summary>
    Rect Chart { get; }

    /// <summary>The ways that a point seen from a view falls on the chart; none where the view shows this skin edge on.</summary>
    IEnumerable<Func<Vector2, Vector2>> Projections(View view);

    /// <summary>The joints between panels, as lines on the chart.</summary>
    IEnumerable<Seam> Seams();
}
