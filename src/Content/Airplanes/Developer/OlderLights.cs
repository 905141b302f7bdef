/*
 * Hangs beacons, a strobe and a landing light on the orbiter, each as a child object placed in the
 * orbiter's own coordinates. The four beacons go through AddBeacon and are driven by
 * LightBlinking, while the strobe and the landing light get a flare and a LightManager. The places
 * follow the outline that TestAirframe.DrawOrbiter draws, so a change of that shape has to be
 * carried over here.
 */
using Windsock.Content.Effects;

namespace Windsock.Content.Airplanes;

/// <summary>Lights the test airframe's orbiter with the two older kinds of light.</summary>
internal static class OlderLights
{
    private const float OrbiterSize = 20;

    public static void Fit(SceneObject orbiter)
    {
        // Each place lies 0.05 clear of the shape: the body's radius is 1.05 and this light sits
        // at 1.1, the fin ends at 4 and its light sits at 4.05, and the wings end at 4.6 with
        // lights at 4.65.
        AddBeacon(orbiter, "BEACON_TOP", new Vector3(0, 1.1f, 0), BlinkingLight.LightBlinkingType.Blinking);
        AddBeacon(orbiter, "BEACON_RUDDER", new Vector3(0, 4.05f, -6.7f), BlinkingLight.LightBlinkingType.Blinking);
        AddBeacon(orbiter, "RED_LIGHT", new Vector3(-4.65f, -0.7f, -5), BlinkingLight.LightBlinkingType.AlwaysOn);
        AddBeacon(orbiter, "GREEN_LIGHT", new Vector3(4.65f, -0.7f, -5), BlinkingLight.LightBlinkingType.AlwaysOn);

        SceneObject strobe = orbiter.AddChild("Strobe", new Vector3(0, 1.1f, -3));
        Lamps.AddFlare(strobe);
        strobe.Add(new LightManager { aircraftSize = OrbiterSize, blinkTime = 0.9f });

        SceneObject landing = orbiter.AddChild("Landing light", new Vector3(0, 0, 6.35f));
        Lamps.AddFlare(landing);
        landing.AddChild("Beam").Add(new Light { Kind = LightKind.Spot, Range = 25 });
        landing.Add(new LightManager { aircraftSize = OrbiterSize, isFarol = true });
    }

    private static void AddBeacon(SceneObject orbiter, string name, Vector3 place, BlinkingLight.LightBlinkingType pattern)
    {
        SceneObject beacon = orbiter.AddChild(name, place);
        Lamps.AddBulb(beacon);

        // This kind never turns its flare, so it is set to face the chase view.
        Lamps.AddFlare(beacon).Transform.LocalEuler = new Vector3(0, 180, 0);
        beacon.Add(new LightBlinking { blinkingType = pattern });
    }
}
