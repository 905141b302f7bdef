namespace Windsock.Game;

/// <summary>Hands out a rotorcraft's own canopy material, so that the cockpit view can clear the glass.</summary>
public sealed class GlassRef : Component
{
    public const string MaterialName = "Helicopter-Glass";
    private const string OwnMaterialName = MaterialName + " (Instance)";

    public Material? Glass;
    public bool Initied;

    public void Init()
    {
        MeshRenderer meshRend = Require<MeshRenderer>();
        Glass = Enumerable.Range(0, meshRend.Materials.Length)
            .Select(meshRend.OwnMaterial)
            .LastOrDefault(material => material.Name == OwnMaterialName);
        Initied = true;
    }
}
