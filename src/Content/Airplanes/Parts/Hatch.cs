using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A plate on the spine of the fuselage, hinged at its front, that the airplane's extra raises: an airbrake or a door.</summary>
public sealed class Hatch(float front, float back, float halfWidth, float degrees) : AirplanePart
{
    private const float Proud = 0.02f;

    /// <summary>The depth of the skirt under the plate.</summary>
    private const float FrameDepth = 0.08f;

    public override void Build(Workshop shop)
    {
        const int Columns = 5;
        const int Rows = 6;
        var hull = shop.Design.Fuselage;
        var node = shop.Add("Hatch", NodeRole.Skin, new Vector3(0, hull.Shape.At(front).Top, front));
        node.Motion = new Motion(AirplaneSystem.Extra, new Vector3(degrees, 0, 0));

        var toChart = hull.Projections(View.Above).Single();
        var plate = new Patch(Columns, Rows, Point, (column, row) => toChart(InPlan(column, row)));
        using (shop.Body.Shape.At(Vector3.UnitY * Proud / 2))
        {
            plate.AddTo(Workshop.Plain(shop.Body.Shape, Paints.Gunmetal));
        }

        using var raised = node.Shape.At(Vector3.UnitY * Proud);
        plate.AddTo(shop.Painted(node.Shape, hull));
        plate.Flipped = true;
        MeshBuilder underside = Workshop.Plain(node.Shape, Color.Hex(0xB5392F));
        plate.AddTo(underside);

        // A skirt round the edge gives the open plate its thickness. Shut, it is sunk into the spine and shows as the seam.
        underside.Color = Paints.Gunmetal;
        Vector3 down = Vector3.UnitY * FrameDepth;
        List<Vector3> edge = [];
        edge.AddRange(Enumerable.Range(0, Columns).Select(column => Point(column, 0)));
        edge.AddRange(Enumerable.Range(1, Rows - 1).Select(row => Point(Columns - 1, row)));
        edge.AddRange(Enumerable.Range(1, Columns - 1).Select(column => Point(Columns - 1 - column, Rows - 1)));
        edge.AddRange(Enumerable.Range(1, Rows - 1).Select(row => Point(0, Rows - 1 - row)));
        for (int i = 0; i + 1 < edge.Count; i++)
        {
            underside.Quad(edge[i], edge[i + 1], edge[i + 1] - down, edge[i] - down);
            underside.Quad(edge[i + 1], edge[i], edge[i] - down, edge[i + 1] - down);
        }

        Vector2 InPlan(int column, int row)
        {
            return new Vector2(float.Lerp(-halfWidth, halfWidth, column / (Columns - 1f)), float.Lerp(back, front, row / (Rows - 1f)));
        }

        Vector3 Point(int column, int row)
        {
            var place = InPlan(column, row);
            return hull.Shape.At(place.Y).PointAbove(place.X);
        }
    }
}
