/*
 * Puts the hub together: the test ads first, then one KqTools that refers to the services for ads,
 * notifications, recording and social play. The private helpers build the canvases that a service
 * needs and return the component that was given them. Click handlers reach the services through
 * the static members of KqTools, and only when pressed.
 */
using Windsock.Content.Hud;
using Windsock.Content.Ui;

namespace Windsock.Content.Services;

/// <summary>The hub's services, and the canvases that they lay over every scene.</summary>
internal static class HubTemplate
{
    /// <summary>Over the flight controls and under their dialogs.</summary>
    public const int BannerOrder = (HudScreen.ControlsOrder + HudScreen.DialogsOrder) / 2;
    public const int FullScreenOrder = 100;

    public static void Build(SceneObject hub)
    {
        TestAds.AddSdk(hub);
        // The initializer runs in written order, and before hub.Add receives the result, so the
        // four services are on the hub before KqTools is.
        hub.Add(new KqTools
        {
            _Ads = AddAds(hub),
            _LocalNotification = hub.Add<KqLocalNotification>(),
            _RecordGameplay = AddRecorder(hub),
            _Social = hub.Add(new KqSocial { appleDefaultAvatar = Logo.Mark.Texture, googleDefaultAvatar = Icons.Person.Texture }),
        });
    }

    private static KqAds AddAds(SceneObject hub)
    {
        SceneObject bannerArea = hub.AddChild("BannerArea");
        // The click handler looks up KqTools.Ads at the press and not here, where KqTools has not
        // yet been added to the hub.
        return hub.Add(new KqAds
        {
            bannerCanvas = bannerArea,
            bannerBackground = OwnBanner.AddBackground(bannerArea),
            backFillVelmar = OwnBanner.Add(bannerArea, () => KqTools.Ads.OpenBackFillBanner()),
            interstitialCanvas = FallbackCard.Add(hub),
        });
    }

    /// <summary>
    /// Both modes, with and without the face camera, have a blinking icon and a stop button in one
    /// row. The two stop buttons share a handler, as there is one recording to stop.
    /// </summary>
    private static KqRecGamePlay AddRecorder(SceneObject hub)
    {
        UiRect canvas = hub.AddChild("Recorder").Canvas(BannerOrder);
        UiStack row = canvas.Row("Controls").At(Anchors.Left, Theme.Margin).FitContent();
        return hub.Add(new KqRecGamePlay
        {
            recGamePlayCanvas = canvas.Owner,
            imageBlinkFaceCam = row.Icon("BlinkFaceCam", Icons.Person, tint: Theme.Danger).Owner,
            imageBlinkScreenOnly = row.Icon("BlinkScreenOnly", Icons.Camera, tint: Theme.Danger).Owner,
            stopButtonFaceCam = row.IconButton("StopFaceCam", Icons.Cross, Stop).Owner,
            stopButtonScreenOnly = row.IconButton("StopScreenOnly", Icons.Cross, Stop).Owner,
        });

        static void Stop() => KqTools.RecordGameplay.StopRecording();
    }
}
