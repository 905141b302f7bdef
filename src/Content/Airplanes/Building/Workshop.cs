using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>Where the parts of a design build themselves into the nodes of one model.</summary>
public sealed class Workshop
{
    private readonly List<ModelNode> nodes = [];

    public Workshop(AirplaneDesign design)
    {
        Design = design;
        Atlas = Atlas.Of([.. design.AllParts.OfType<ISkin>()]);
        Body = Add("Body", NodeRole.Skin, Vector3.Zero);
        Glass = Add(BuilderVARIABLES.GLASS, NodeRole.Glass, Vector3.Zero);
        Glass.Shape.Color = Paints.Glass;
        Lining = Add(BuilderVARIABLES.CABINE_LOW, NodeRole.Lining, Vector3.Zero);
        Crew = Add("Crew", NodeRole.Crew, Vector3.Zero, Lining);
        foreach (var part in design.AllParts)
        {
            part.Build(this);
        }

        AddFuselageLights(design.Fuselage.Shape);
        OrderEnginesAcross();
    }

    public AirplaneDesign Design { get; }

    public Atlas Atlas { get; }

    /// <summary>Every node, parents before their children.</summary>
    public IReadOnlyList<ModelNode> Nodes => nodes;

    /// <summary>All that does not move.</summary>
    public ModelNode Body { get; }

    public ModelNode Glass { get; }

    public ModelNode Lining { get; }

    public ModelNode Crew { get; }

    /// <summary>Makes what is drawn next one plain colour.</summary>
    public static MeshBuilder Plain(MeshBuilder shape, Color color)
    {
        shape.Uv = Atlas.Blank;
        shape.Color = color;
        return shape;
    }

    /// <summary>Makes what is drawn next wear the livery, its texture coordinates being points of the skin's chart.</summary>
    public MeshBuilder Painted(MeshBuilder shape, ISkin skin)
    {
        shape.Uv = Atlas.CellOf(skin);
        shape.Color = Color.White;
        return shape;
    }

    /// <summary>Adds a node, numbered if the name is taken, since clips find nodes by name.</summary>
    public ModelNode Add(string name, NodeRole role, Vector3 pivot, ModelNode? parent = null)
    {
        int taken = CountOf(name);
        var node = new ModelNode(taken == 0 ? name : $"{name} {taken + 1}", role, pivot, parent == Body ? null : parent);
        nodes.Add(node);
        return node;
    }

    public ModelNode AddSurface(SurfaceKind kind, int side, Vector3 pivot, ModelNode parent)
    {
        string marker = (kind, side < 0) switch
        {
            (SurfaceKind.Aileron, true) => BuilderVARIABLES.AILERON_LEFT,
            (SurfaceKind.Aileron, false) => BuilderVARIABLES.AILERON_RIGHT,
            (SurfaceKind.Elevator, true) => BuilderVARIABLES.ELEVATOR_LEFT,
            (SurfaceKind.Elevator, false) => BuilderVARIABLES.ELEVATOR_RIGHT,
            (SurfaceKind.Flap, true) => BuilderVARIABLES.FLAPS_LEFT,
            (SurfaceKind.Flap, false) => BuilderVARIABLES.FLAPS_RIGHT,
            (SurfaceKind.Spoiler, true) => BuilderVARIABLES.SPOILER_LEFT,
            (SurfaceKind.Spoiler, false) => BuilderVARIABLES.SPOILER_RIGHT,
            _ => BuilderVARIABLES.RUDDER,
        };
        return Add(Numbered(marker), NodeRole.Skin, pivot, parent);
    }

    /// <param name="side">-1, 1, or 0 for a leg on the centre line.</param>
    /// <param name="mount">The point that it folds about.</param>
    public ModelNode AddLeg(int side, Vector3 mount)
    {
        string marker = side switch
        {
            < 0 => BuilderVARIABLES.ZEPH_WHEEL_PIVOT_LEFT,
            > 0 => BuilderVARIABLES.ZEPH_WHEEL_PIVOT_RIGHT,
            _ => BuilderVARIABLES.ZEPH_WHEEL_PIVOT_FRONT,
        };
        return Add(marker + "]", NodeRole.Skin, mount);
    }

    /// <summary>Adds the disc that the installer replaces by an engine model of the given radius.</summary>
    public void AddEngine(Vector3 centre, float radius)
    {
        var node = Add(Numbered(centre.X > 0 ? BuilderVARIABLES.ENGINE_RIGHT : BuilderVARIABLES.ENGINE_LEFT), NodeRole.Engine, centre);
        Plain(node.Shape, Paints.Gunmetal).Disc(centre, Vector3.UnitZ, radius - KqAircraftCreator.EngineAllowance, 8);
    }

    public void AddLight(string marker, Vector3 position, ModelNode? parent = null)
    {
        Add(marker + "]", NodeRole.Light, position, parent);
    }

    private string Numbered(string marker)
    {
        return $"{ModelNode.Stem(marker)}{CountOf(marker)}]";
    }

    private int CountOf(string marker)
    {
        return nodes.Count(node => node.IsMarked(marker));
    }

    /// <summary>The engine panel numbers the engines in the order of their nodes, which this makes from the left wing tip to the right.</summary>
    private void OrderEnginesAcross()
    {
        var across = new Queue<ModelNode>(nodes.Where(node => node.Role == NodeRole.Engine).OrderBy(node => node.Pivot.X));
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Role == NodeRole.Engine)
            {
                nodes[i] = across.Dequeue();
            }
        }
    }

    private void AddFuselageLights(HullShape hull)
    {
        var chin = hull.At(float.Lerp(hull.Nose, hull.Tail, 0.1f));
        var spine = hull.At(float.Lerp(hull.Nose, hull.Tail, 0.68f));
        AddLight(BuilderVARIABLES.LIGHT_FAROL, new Vector3(0, chin.Bottom, chin.Z));
        AddLight(BuilderVARIABLES.LIGHT_TRANSPONDER, new Vector3(0, spine.Top, spine.Z));
        AddLight(BuilderVARIABLES.LIGHT_WHITE, hull.At(hull.Tail).Centre);
    }
}
