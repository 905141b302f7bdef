/*
 * Builds two canvases under the hub, a full-screen video page and a banner strip, both hidden at
 * first, and hands them to a LocalVideoAdSdk. One progress bar ties the video together: the SDK
 * gets it as videoProgress, and SlowZoom reads its fill to close in on the film. The film is also
 * the parent of the title, the bar and the Skip button, so they keep their places on it.
 */
using Windsock.Content.Hud;
using Windsock.Content.Startup;
using Windsock.Content.Ui;

namespace Windsock.Content.Services;

/// <summary>The banner and the video that the local SDK serves in test mode.</summary>
internal static class TestAds
{
    private const float FilmWidth = 760;
    private const float FilmHeight = 330;

    public static void AddSdk(SceneObject hub)
    {
        UiRect screen = hub.AddChild("TestVideo").Canvas(HubTemplate.FullScreenOrder).Hidden();
        screen.Owner.Add<ModalPanel>();
        screen.Widget("Backdrop", new UiImage { Color = Theme.Backdrop.WithAlpha(1) }).Fill();

        UiImage film = screen.Image("Film", FallbackCard.PictureOf(Flyer.Propeller)).Sized(FilmWidth, FilmHeight);
        film.Label("Title", "Test video", TextStyle.Title).At(Anchors.Top, 0, 72).Sized(FilmWidth, 56);
        film.ProgressBar("Progress", out UiImage bar).At(Anchors.BottomEdge, 0, -22).Sized(0, 10);
        // SlowZoom cuts 0.15 of the fill from every side: at half full the film shows 0.075 to
        // 0.925 of the picture, and at the end 0.15 to 0.85.
        film.Owner.Add(new SlowZoom { picture = film, progress = bar });

        // The SDK is made before the Skip button, whose click handler is a method of this
        // instance.
        var sdk = hub.Add(new LocalVideoAdSdk { banner = AddBanner(hub), video = screen.Owner, videoProgress = bar });
        UiButton skip = film.Button("SkipTestVideo", "Skip", sdk.SkipVideo, icon: Icons.FastForward).At(Anchors.BottomRight, 0, -90);
        skip.WithKeyHint("Esc").Owner.Add<KqButtonCloseInvoke>();
    }

    private static UiRect AddBanner(SceneObject hub)
    {
        UiImage banner = hub.AddChild("TestBanner").Canvas(HubTemplate.BannerOrder).Rounded("Strip", Theme.Control);
        banner.Sized(OwnBanner.Width, 0).Hidden();
        banner.Icon("Icon", Icons.Flag, tint: Theme.Accent).At(Anchors.Left, Theme.Margin);
        banner.Label("Text", "Test banner", TextStyle.Strong).Fill();
        return banner.Rect;
    }
}
