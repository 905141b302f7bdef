namespace Windsock.Content.Effects;

/// <summary>Colours an unlit effect as the scene's sun and sky would, so that white smoke does not glow at dusk.</summary>
public sealed class Daylit : Component
{
    private const float SkyShare = 0.75f;
    private const float SunShare = 0.42f;

    protected override void OnStart()
    {
        Light? sun = Array.Find(Scene.FindAll<Light>(), light => light is { Enabled: true, Kind: LightKind.Sun });
        if (sun is null)
        {
            return;
        }

        Color sky = SceneAtmosphere.Current.SkyFill * SkyShare;
        Color direct = sun.Color * (sun.Intensity * SunShare);
        var light = new Color(sky.R + direct.R, sky.G + direct.G, sky.B + direct.B);
        float brightest = Math.Max(light.R, Math.Max(light.G, light.B));
        Require<BatchRenderer>().Material?.Tint = light.Shaded(1 / Math.Max(brightest, 1));
    }
}
