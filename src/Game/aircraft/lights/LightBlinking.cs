/*
 * Picks a lamp's colour and first delay by its object's name, then leaves the timing to
 * BlinkingLight, which calls Show at each change.
 */
namespace Windsock.Game;

/// <summary>The older kind of beacon: a lamp that dims between flashes, with a fixed flare as its first child.</summary>
public sealed class LightBlinking : BlinkingLight
{
    private const float DarkShare = 0.5f;

    private MeshRenderer quadLight = null!;
    private MeshRenderer lightMaterial = null!;

    protected override void OnStart()
    {
        (startDelay, lightColor) = Name switch
        {
            "BEACON_TOP" => (0, Red),
            "BEACON_BOTTOM" => (0.15f, Red),
            "BEACON_RUDDER" => (0.5f, Color.White),
            "BEACON_BACK" => (0.65f, Color.White),
            "BEACON_LANDING_LEFT" => (0.9f, Color.White),
            "BEACON_LANDING_RIGHT" => (0.8f, Color.White),
            "RED_LIGHT" => (startDelay, Red),
            "GREEN_LIGHT" => (startDelay, Green),
            _ => (startDelay, lightColor),
        };

        lightMaterial = Require<MeshRenderer>();
        quadLight = Transform.Children[0].Owner.Require<MeshRenderer>();
        quadLight.Transform.LocalScale *= FlareScale;
        quadLight.OwnMaterial().Tint = lightColor;
        // A blinking light waits out startDelay before its first turnOn; without this the flare
        // could show until then.
        Show(lit: false);

        Log.Warning("GameCam comentado");
        // Comes last because it may call Show at once, and a steady light scales lightColor by
        // 0.85 here: the lamp dims while the flare keeps its full tint.
        StartPattern();
    }

    protected override void Show(bool lit)
    {
        quadLight.Enabled = lit;
        lightMaterial.OwnMaterial().Color = lit ? lightColor : lightColor * DarkShare;
    }
}
