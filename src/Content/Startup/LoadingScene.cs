using Windsock.Content.Ui;

namespace Windsock.Content.Startup;

/// <summary>The loading screen: a picture of an airfield with the logo above it and the progress below.</summary>
internal static class LoadingScene
{
    private const float BarWidth = 420f;
    private const float BarLevel = 52f;

    // Wider than any screen, so that the picture, which keeps its shape, always spans the screen's height.
    private const float PictureRoom = 10_000f;

    private static readonly Anchors MiddleColumn = new(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));

    public static void Build()
    {
        var canvas = new SceneObject("Loading").Canvas();
        canvas.Image("Airfield", AirfieldPicture.Sprite).At(MiddleColumn).Sized(PictureRoom, 0f).KeepAspect = true;
        canvas.Image("Logo", Logo.Full).At(Anchors.Top, 0f, -64f);

        canvas.ProgressBar("Progress", out var bar).At(Anchors.Bottom, 0f, BarLevel).Sized(BarWidth, 12f);
        var captions = canvas.Box("Captions").At(Anchors.Bottom, 0f, BarLevel + 18f).Sized(BarWidth, 26f);
        captions.Label("Status", "Loading", TextStyle.Strong, Align.Left).Shadowed().Fill();
        canvas.Owner.Add(new KqLoadingScene
        {
            imageBar = bar,
            percentage = captions.Label("Percentage", "", TextStyle.Strong, Align.Right).Shadowed().Fill(),
            versionText = canvas.Label("Version", "", TextStyle.Caption, Align.Right).At(Anchors.BottomRight, -Theme.Margin, Theme.Margin),
            featuredGame = canvas.Image("FeaturedGame", Logo.Mark).At(Anchors.BottomLeft, Theme.Margin, Theme.Margin),
        });
    }
}
