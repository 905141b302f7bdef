namespace Windsock.Game;

/// <summary>Tells the earth's material where the sun is, so that it can show the night on the far side.</summary>
public sealed class RevealNightEarthTexture : Component
{
    public required Transform tfLight;

    private MeshRenderer MyRenderer = null!;

    protected override void OnStart() => MyRenderer = Require<MeshRenderer>();

    protected override void OnFrame() =>
        MyRenderer.OwnMaterial().SetVector(MaterialProperty.LightPosition, new Vector4(tfLight.Position, 0));
}
