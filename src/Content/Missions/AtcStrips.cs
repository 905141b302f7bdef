/*
 * Builds the two-strip dialogue with the tower under a given layer and returns its HUDATC, which
 * SetChatter later takes to turn the radio voices on or off. Build derives the city and runway
 * from the current mission's location, makes the strips, hands their rectangles to the HUDATC and
 * only then joins their clicks to it. The sound source and the ATCManager go on the same object as
 * the HUDATC, which is where SetChatter looks for the manager.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Missions;

/// <summary>The two strips of the air-traffic-control dialogue, and the chatter behind it.</summary>
public static class AtcStrips
{
    private const float StripWidth = 440;
    private const float StripHeight = 50;
    private const float StripGap = 6;
    private const float UpperStripY = 236;

    /// <summary>Beyond the range of the landing clearance, so that the take-off dialogue comes first.</summary>
    private const float RouteLength = 6000;

    public static HUDATC Build(UiWidget layer, UiScaler scaler)
    {
        string location = KqGameManager.currentMission?.city ?? LoadAircraftOfMenu.DefaultLocation;
        float heading = SpawnPoint.ByLocation.GetValueOrDefault(location).Heading;
        // A location without an entry serves as its own city name, and only the text before the
        // first comma is kept.
        string city = CityNames.All.GetValueOrDefault(location, location).Split(',')[0];
        // A heading of 94 gives 9.4, which rounds to 9 and is written "09".
        string runway = $"{MathF.Round(heading / 10):00}";

        UiRect panel = layer.Box("ATC").Fill();
        UiButton[] strips = [AddStrip(panel, 0, Icons.Tower), AddStrip(panel, 1, Icons.Radio)];
        HUDATC atc = panel.Owner.Add(new HUDATC
        {
            atcButton = [.. strips.Select(strip => strip.Rect)],
            canvasScaler = scaler,
            difImagemAngular = 20,
            cityOrigin = city,
            cityDest = city,
            runwayOrigin = runway,
            runwayDest = runway,
            finalPosition = Quaternion.FromEuler(0, heading, 0).Rotate(Vector3.Forward * RouteLength),
        });
        Array.ForEach(strips, strip => strip.Clicked += atc.decision);

        panel.Owner.Add(new SoundSource { Volume = 0.25f });
        panel.Owner.Add(new ATCManager { lstClip = RadioChatter.Voices });
        return atc;
    }

    /// <summary>The chatter is heard while the radio is on.</summary>
    public static void SetChatter(HUDATC atc, bool on)
    {
        ATCManager chatter = atc.Require<ATCManager>();
        // Done in both cases, so that switching on does not start over voices still sounding.
        chatter.Silence();
        if (on)
        {
            chatter.playAudio();
        }
    }

    private static UiButton AddStrip(UiWidget panel, int index, Sprite icon)
    {
        // Strip 0 sits at 236 and strip 1 at 236 - 56 = 180, just beneath it.
        float y = UpperStripY - index * (StripHeight + StripGap);
        UiButton strip = panel.Panel($"btnAtc{index}").At(Anchors.Bottom, 0, y).Sized(StripWidth, StripHeight).AsButton();
        strip.Label("Text", "", alignment: Align.Left).Wrapped().Inset(left: 52, top: 3, right: 12, bottom: 3);
        strip.Icon("Icon", icon, 26, Theme.Accent).At(Anchors.Left, 14);
        return strip;
    }
}
