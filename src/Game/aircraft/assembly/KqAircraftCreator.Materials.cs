namespace Windsock.Game;

// Dresses the pilot, and gives wheels, glass, chrome and paintwork the finishes that all airplanes share.
public sealed partial class KqAircraftCreator
{
    public string pilotTextureName = "";
    public required Material materialCabine;
    public required Material materialAirplane;
    public required Material materialPilot;

    /// <summary>For whatever else an airplane carries; the assembly does not use it.</summary>
    public Material? materialExtra;

    /// <summary>The simple cabin that is seen from outside; the crew are its children.</summary>
    public SceneObject cabineLow = null!;

    private static void setMaterialTo(SceneObject node, Material material)
    {
        node.Get<MeshRenderer>()?.Material = material;
    }

    private static void Finish(SceneObject[] nodes, string materialName)
    {
        var material = Resources.Require<Material>(CommonItems + materialName);
        foreach (var node in nodes)
        {
            setMaterialTo(node, material);
        }
    }

    private void whellPilotGlassMaterials()
    {
        materialPilot.MainTexture = Resources.Require<Texture>(CommonItems + "Pilot/" + pilotTextureName);
        cabineLow.Active = true;
        foreach (var node in cabineLow.SelfAndDescendants(includeInactive: false).Where(node => node != cabineLow))
        {
            setMaterialTo(node, materialPilot);
        }

        Finish(lstRotatingWheelsVetor, "WheelPilotMat");
        Finish(lstGlassVetor, "Glass");
        if (lstCromo is not null)
        {
            Finish(lstCromoVetor, "Cromo");
        }
    }

    /// <summary>Keeps the body meshes that wear the airplane's paint, or nothing at all.</summary>
    private void meshAvioesAssociation()
    {
        lstMeshsAvioes = [.. lstMeshsAvioesVetor.Where(WearsPaint)];
        lstMeshsAvioesVetor = [.. lstMeshsAvioes];

        bool WearsPaint(SceneObject node)
        {
            return node.Get<MeshRenderer>() is { } renderer && (renderer.Material?.Name.Contains(materialAirplane.Name) ?? true);
        }
    }

    private void forceMaterials()
    {
        var metallic = Resources.Require<Material>(CommonItems + "Aircraft-Metallic-Material");
        metallic.SetTexture(MaterialProperty.Surroundings, Resources.Require<Texture>(CommonItems + "Cubemap"));
        foreach (var node in lstMeshsAvioesVetor)
        {
            var renderer = node.Require<MeshRenderer>();
            var livery = renderer.Material?.MainTexture;
            renderer.Material = metallic;
            renderer.OwnMaterial().MainTexture = livery;
        }
    }
}
