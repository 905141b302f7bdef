namespace Windsock.Content.Locations;

/// <summary>Settles a location's scenery in the flight scene: takes it off the rig that follows the aircraft, and aims the sun.</summary>
public sealed class LocationSetting : Component
{
    public required Location Location { get; init; }

    protected override void OnCreated()
    {
        Transform.SetParent(null);
        if (Scene.Find<GameSceneShadowController>() is { } lights)
        {
            Aim(lights.shadowLight);
            Aim(lights.fastLight);
        }
    }

    private void Aim(Light sun)
    {
        Weather weather = Location.Weather;
        sun.Color = weather.SunColor;
        sun.Intensity = weather.SunStrength;
        sun.Transform.Euler = new Vector3(weather.SunElevation, Location.Spawn.Heading + weather.SunBearing + 180, 0);
    }
}
