using Windsock.Content.Ui;

namespace Windsock.Content.Services;

/// <summary>What the services' developer scenes share: a plain background, and a titled page that keeps clear of the banner.</summary>
internal static class DeveloperPage
{
    public const float Margin = 40;

    public static UiRect Build(string title)
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Add(new Camera { Clear = ClearMode.Color, Background = Color.Hex(0x24405F), FieldOfView = 30 });

        UiRect canvas = new SceneObject("Canvas").Canvas();
        UiRect page = canvas.Box("Page").Fill();
        canvas.Owner.Add<KqCanvasResizer>();
        page.Label("Title", title, TextStyle.Title, Align.Left).At(Anchors.TopLeft, Margin, -Theme.Margin).Sized(380, 56);
        return page;
    }
}
