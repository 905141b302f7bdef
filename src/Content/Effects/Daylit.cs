namespace Windsock.Content.Effects;

/// <summary>Colours an unlit effect as the scene's sun and sky would, so that white smoke does not glow at dusk.</summary>
public sealed class Daylit : Component
{
    private const float SkyShare = 0.85f;
    private const float SunShare = 0.5f;

    protected override void OnStart()
    {
        Light? sun = Array.Find(Scene.FindAll<Light>(), light => light is { Enabled: true, Kind: LightKind.Sun });
        if (sun is null)
        {
            return;
        }

        Color sky = SceneAtmosphere.Current.SkyFill * SkyShare;
        Color direct = sun.Color * (sun.Intensity * SunShare);
        var light = new Color(Maths.Clamp01(sky.R + direct.R), Maths.Clamp01(sky.G + direct.G), Maths.Clamp01(sky.B + direct.B));
        Require<BatchRenderer>().Material?.Tint = light;
    }
}
