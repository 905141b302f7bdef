/*
 * Shapes a lake as one blob whose half-axes shrink by the offshore distance, so WaterBody.Lay can
 * ask for successive contours from one seed, and cuts its solid into wedges about the centre.
 */
namespace Windsock.Content.Locations;

/// <summary>A lake, lying across the line of sight from the airfield.</summary>
public sealed record Lake(Vector2 Centre, float Length, float Width) : WaterBody
{
    private const int Corners = 72;
    private const int Slices = 6;

    protected override float Shelf => 0.28f * Width;

    protected override Vector2[] Outline(float offshore, int seed)
    {
        return Plan.Blob(Centre, (new Vector2(Length, Width) / 2) - new Vector2(offshore), Plan.BearingOf(Centre), 0.4f, seed, Corners);
    }

    protected override IEnumerable<Vector2[]> Solids(int seed)
    {
        Vector2[] edge = Outline(0.06f * Width, seed);
        // Twelve corners a wedge: the last takes 60, 66 and 72 % 72 = 0, which closes the ring.
        const int Step = Corners / Slices;
        for (int i = 0; i < Corners; i += Step)
        {
            yield return [Centre, edge[i], edge[i + (Step / 2)], edge[(i + Step) % Corners]];
        }
    }
}
