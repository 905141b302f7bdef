namespace Windsock.Game;

/// <summary>Shows a fast propeller as the eye sees it: the blades give way to a faint disc as the engine speeds up.</summary>
public sealed class PropellerDisc : Component
{
    private const float DiscAppears = 0.15f;
    private const float BladesVanish = 0.4f;

    /// <summary>The pilot has to see the way ahead through it.</summary>
    private const float OpacityFromCockpit = 0.35f;

    public required TurbineManager engine;
    public required MeshRenderer blades;
    public required MeshRenderer disc;

    protected override void OnFrame()
    {
        // The hangar takes the engine away and leaves the propeller standing.
        float power = engine.IsMissing() ? 0 : engine.percentPower;
        float blur = Maths.InverseLerp(DiscAppears, BladesVanish, power);
        blades.Owner.Active = blur < 1;
        disc.Owner.Active = blur > 0;
        disc.OwnMaterial().Color = Color.White.WithAlpha(GameCamera.isCameraCockpit ? blur * OpacityFromCockpit : blur);
    }
}
