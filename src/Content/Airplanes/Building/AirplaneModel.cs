namespace Windsock.Content.Airplanes;

/// <summary>All that is made once from a design and shared by every copy of the airplane: meshes, paint, clip and wreckage.</summary>
public sealed class AirplaneModel
{
    public AirplaneModel(AirplaneDesign design)
    {
        var shop = new Workshop(design);
        Design = design;
        Nodes = shop.Nodes;
        Paint = SharedParts.Paintwork($"{design.Id} paint");
        Paint.MainTexture = Livery.Paint($"{design.Id} livery", shop.Atlas, PaintAndFinish);
        Clip = new MasterClip(Nodes);
        Wreckage = Airplanes.Wreckage.Of(design, Nodes);
    }

    public AirplaneDesign Design { get; }

    public IReadOnlyList<ModelNode> Nodes { get; }

    public Material Paint { get; }

    public Material CrewMaterial { get; } = new("Crew");

    public Material CabinMaterial { get; } = new("Cabin");

    public MasterClip Clip { get; }

    public IReadOnlyList<(Vector3 Centre, Mesh Mesh)> Wreckage { get; }

    private void PaintAndFinish(Livery livery)
    {
        Design.Paint(livery);
        foreach (var part in Design.AllParts)
        {
            part.Finish(livery);
        }
    }
}
