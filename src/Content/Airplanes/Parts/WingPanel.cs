/*
 * Samples one side of a wing as a grid whose columns run round the aerofoil and whose rows run
 * from root to tip, then deals the cells out between the fixed structure and the nodes of the
 * hinged surfaces. The constructor settles the grid and the node that carries the structure, which
 * Build relies on. Covers decides where a cell belongs, for the structure and the surfaces alike,
 * so the parts meet along the same edges. The cuts are then closed with walls, since the skin
 * itself has no thickness.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>Builds one side of a <see cref="Wing"/>: one skin, shared between the fixed structure and its hinged surfaces.</summary>
internal sealed class WingPanel
{
    /// <summary>The share of the chord at which spoilers are hinged.</summary>
    public const float SpoilerHinge = 0.52f;

    private const float FlapDegrees = 34;

    private readonly Wing wing;
    private readonly int side;
    private readonly Workshop shop;
    private readonly float[] reaches;
    private readonly (float Share, int Face)[] section;
    private readonly Patch skin;
    private readonly ModelNode structure;

    public WingPanel(Wing wing, int side, Workshop shop)
    {
        this.wing = wing;
        this.side = side;
        this.shop = shop;
        // Rounding lets reaches that differ by a hair, such as 1.2 and 1.2000001, merge instead of
        // leaving a sliver of skin. The order matters because Covers treats neighbouring rows as
        // the two edges of a cell.
        reaches = [.. Reaches(wing).Select(reach => MathF.Round(reach, 3)).Distinct().Order()];
        float[] shares = [0.02f, 0.09f, 0.27f, SpoilerHinge, wing.Hinge, 1];
        // The section goes from the trailing edge over the upper face to the nose, then back along
        // the lower one: 6 + 1 + 6 = 13 columns. Both hinge lines must be among the shares, or
        // cells would straddle a cut.
        section = [.. shares.Reverse().Select(share => (share, 1)), (0, 0), .. shares.Select(share => (share, -1))];
        skin = new Patch(section.Length, reaches.Length, PointAt, UvAt).FacingOutward();
        // With a joint, the panel hangs from a moving node, and its surfaces and light are
        // attached to that node so that they follow it.
        structure = wing.Joint is { } joint ? AddJoint(joint) : shop.Body;
    }

    public void Build()
    {
        var shape = shop.Painted(structure.Shape, wing);
        skin.AddTo(shape, (column, row) => !wing.Surfaces.Any(surface => Covers(surface, column, row)));
        // An all-moving wing has its ends closed in AddSurface instead, on the part that turns.
        if (!wing.AllMoving)
        {
            AddEnd(shape, wing.Root, 0, -1);
            AddEnd(shape, wing.Tip, 0, 1);
        }

        foreach (var surface in wing.Surfaces)
        {
            AddSurface(surface);
        }

        if (wing == shop.Design.Wing)
        {
            string marker = side < 0 ? BuilderVARIABLES.LIGHT_RED : BuilderVARIABLES.LIGHT_GREEN;
            shop.AddLight(marker, wing.PointAt(wing.Tip, 0.2f, 0, side), structure);
        }
    }

    private static IEnumerable<float> Reaches(Wing wing)
    {
        const int CurveSteps = 10;
        // The rounding follows a quarter circle, which drops fastest at the very end, so the rows
        // crowd together there; a tip that narrows to under half its chord gets more of them. The
        // tip itself comes from the last rib. With a TipLength of 0 these all fall on the tip and
        // merge.
        float[] tipShares = wing.TipChord < 0.5f ? [0, 0.3f, 0.55f, 0.75f, 0.9f, 0.975f] : [0, 0.6f, 0.9f];
        var curve = Outlines.Steps(wing.Root, wing.Tip, wing.Curved ? CurveSteps : 1);
        return wing.Ribs.Select(wing.ReachOf)
            .Concat(wing.Surfaces.SelectMany(surface => new[] { surface.From, surface.To }))
            .Concat(tipShares.Select(share => wing.Tip - (wing.TipLength * (1 - share))))
            .Concat(curve);
    }

    private ModelNode AddJoint(Joint joint)
    {
        var node = shop.Add("Wing joint", NodeRole.Skin, joint.Pivot with { X = joint.Pivot.X * side });
        node.Motion = new Motion(joint.System, joint.Turn).OnSide(side);
        return node;
    }

    private void AddSurface(Surface surface)
    {
        bool isSpoiler = surface.Kind == SurfaceKind.Spoiler;
        // A spoiler hinges on the upper skin; the other surfaces hinge midway between the two
        // faces.
        var node = AddHinge(surface, isSpoiler ? SpoilerHinge : wing.Hinge, isSpoiler ? 1 : 0);
        var shape = shop.Painted(node.Shape, wing);
        skin.AddTo(shape, Includes);
        if (isSpoiler)
        {
            // The underside of the raised plate, and the floor of the well that it leaves.
            skin.Flipped = !skin.Flipped;
            skin.AddTo(Workshop.Plain(shape, Paints.Steel), Includes);
            // The patch is shared with the surfaces still to come, so its facing has to be put
            // back.
            skin.Flipped = !skin.Flipped;
            using var sunk = structure.Shape.At(-0.04f * Vector3.UnitY);
            skin.AddTo(Workshop.Plain(structure.Shape, Paints.Gunmetal), Includes);
            return;
        }

        float front = wing.AllMoving ? 0 : wing.Hinge;
        AddEnd(shape, surface.From, front, -1);
        AddEnd(shape, surface.To, front, 1);
        if (!wing.AllMoving)
        {
            // The fixed side of a cut faces the opposite way: at From the structure lies toward
            // the root, so its wall looks toward the tip. The paint is set again because a spoiler
            // handled earlier leaves the structure's shape in plain gunmetal.
            AddEnd(shop.Painted(structure.Shape, wing), surface.From, front, 1);
            AddEnd(structure.Shape, surface.To, front, -1);
            AddSpar(structure.Shape, surface, -1);
            AddSpar(shape, surface, 1);
        }

        bool Includes(int column, int row) => Covers(surface, column, row);
    }

    /// <summary>A node on the hinge line, with x along it for a wing's surface and y along it for a rudder.</summary>
    private ModelNode AddHinge(Surface surface, float share, int face)
    {
        var inner = wing.PointAt(surface.From, share, face, side);
        // The hinge line stops short of the rounded tip, where PointAt draws shares of the chord
        // in toward TipCentre and would skew the axis.
        var outer = wing.PointAt(MathF.Min(surface.To, wing.Tip - wing.TipLength), share, face, side);
        // For an all-moving surface both ends get the same z, so it turns about a line square to
        // the fuselage however much the wing is swept.
        var line = Vector3.Normalize(outer - inner with { Z = wing.AllMoving ? outer.Z : inner.Z });
        var node = shop.AddSurface(surface.Kind, side, inner, structure);
        // On the left the line points toward negative x; multiplying by the side turns it round,
        // so x runs the same way on both wings.
        var (axis, along) = wing.Upright ? (Vector3.UnitY, line) : (Vector3.UnitX, line * side);
        node.Axes = Quaternion.Between(axis, along);
        if (surface.Kind == SurfaceKind.Flap)
        {
            // A flap also slides as it turns: where the chord at its outer end is 1.6, it goes
            // 0.08 aft and 0.02 down along the hinge's axes.
            float travel = 0.05f * wing.RibAt(surface.To).Chord;
            node.Motion = new Motion(AirplaneSystem.Flaps, new Vector3(-FlapDegrees, 0, 0), new Vector3(0, -travel / 4, -travel));
        }

        return node;
    }

    /// <summary>
    /// Testing the middle of a cell keeps the comparisons clear of the grid lines. With the hinge
    /// at 0.73, the cell from 0.73 to 1 has its middle at 0.865 and belongs to a flap, while the
    /// one from 0.52 to 0.73 has 0.625 and can belong to a spoiler, on the upper face alone.
    /// </summary>
    private bool Covers(Surface surface, int column, int row)
    {
        float reach = (reaches[row] + reaches[row + 1]) / 2;
        float share = (section[column].Share + section[column + 1].Share) / 2;
        bool inChord = surface.Kind == SurfaceKind.Spoiler
            ? section[column].Face > 0 && share > SpoilerHinge && share < wing.Hinge
            : wing.AllMoving || share > wing.Hinge;
        return inChord && reach > surface.From && reach < surface.To;
    }

    /// <summary>Closes the section at a reach, from a share of the chord back, facing toward the tip (1) or the root (-1).</summary>
    private void AddEnd(MeshBuilder shape, float reach, float front, int facing)
    {
        // A rounded tip has already shrunk to no thickness here, so there is no opening to close.
        if (reach >= wing.Tip && wing.TipLength > 0)
        {
            return;
        }

        var shares = section.Where(point => point.Face >= 0 && point.Share >= front).Select(point => (reach, point.Share));
        AddWall(shape, [.. shares], (wing.Upright ? Vector3.UnitY : Vector3.UnitX * side) * facing);
    }

    /// <summary>Closes the cut along a surface's hinge line, facing forward (1) or aft (-1).</summary>
    private void AddSpar(MeshBuilder shape, Surface surface, int facing)
    {
        var line = reaches.Where(reach => reach >= surface.From && reach <= surface.To).Select(reach => (reach, wing.Hinge));
        AddWall(shape, [.. line], Vector3.UnitZ * facing);
    }

    /// <summary>Joins the two faces along a line, in the paint of the upper one.</summary>
    private void AddWall(MeshBuilder shape, (float Reach, float Share)[] line, Vector3 facing)
    {
        var wall = new Patch(line.Length, 2, Point, (column, _) => wing.OnChart(line[column].Reach, Point(column, 1).Z, 1, side));
        var thickness = wing.Upright ? Vector3.UnitX : Vector3.UnitY;
        // The winding is worked out from the wanted direction, so callers may list the line either
        // way and need no special case for the left side.
        wall.Flipped = Vector3.Dot(Vector3.Cross(thickness, Point(line.Length - 1, 0) - Point(0, 0)), facing) < 0;
        wall.AddTo(shape);

        Vector3 Point(int column, int row) => wing.PointAt(line[column].Reach, line[column].Share, (2 * row) - 1, side);
    }

    private Vector3 PointAt(int column, int row)
    {
        return wing.PointAt(reaches[row], section[column].Share, section[column].Face, side);
    }

    private Vector2 UvAt(int column, int row)
    {
        return wing.OnChart(reaches[row], PointAt(column, row).Z, section[column].Face, side);
    }
}
