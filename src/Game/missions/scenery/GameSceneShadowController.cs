namespace Windsock.Game;

/// <summary>Lights the flight scene with real-time shadows at the two top quality levels, and leaves the fake ones below them.</summary>
public sealed class GameSceneShadowController : Component
{
    public required Light shadowLight;
    public required Light fastLight;

    public static bool realShadows => Quality.Current.Name is "MobileHigh" or "Desktop";

    protected override void OnStart()
    {
        shadowLight.Enabled = realShadows;
        fastLight.Enabled = !realShadows;
        while (realShadows && Scene.Find("Shadow") is { } fakeShadow)
        {
            fakeShadow.Active = false;
        }
    }
}
