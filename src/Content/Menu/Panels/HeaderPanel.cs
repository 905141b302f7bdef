using Windsock.Content.Hud;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The top of the menu: the game's name, the way between hangar and globe, and the way out.</summary>
internal static class HeaderPanel
{
    public const float Height = 76;

    public static void Build(UiRect canvas, MenuController menu, ButtonPlay play)
    {
        menu.hudHeaderAircrafts = canvas.Box("Header");
        UiStack buttons = AddBar(menu.hudHeaderAircrafts);

        // A build with no store page has no use for a button that leads there.
        DownloadButtons.Build(buttons).Owner.Active = KqBuildConfig.ANDROID_DOWNLOAD_URL != "";

        // By way of Play, which first closes the showroom: the header can still be hit while it slides away from there.
        menu.hangarButton = buttons.Button("ButtonMissions", "Missions", play.Play, icon: Icons.Globe)
            .WithKey(Key.M, "M").Sized(176, 48).Owner;
        menu.toHangarButton = buttons.Button("ButtonHangar", "Hangar", menu.ToHangar, icon: Icons.Hangar)
            .WithKey(Key.H, "H").Sized(176, 48).Hidden().Owner;
        buttons.IconButton("ButtonQuit", Icons.Power, () => menu.quitMessage.Active = true);
    }

    /// <summary>Lays a box along the top edge with the game's name in it, and returns its row for buttons.</summary>
    public static UiStack AddBar(UiRect header)
    {
        header.At(Anchors.TopEdge).Sized(0, Height);
        UiImage shade = header.Image("Shade", Shapes.Fade, Theme.Backdrop).Inset(bottom: -20);
        shade.UvRect = new Rect(0, 1, 1, -1);
        header.Image("Logo", Logo.Full).At(Anchors.Left, Theme.Margin).Sized(230, 46);
        return header.Row("Buttons", Theme.Gap, Align.Right).At(Anchors.Right, -Theme.Margin).Sized(600, Theme.ControlHeight);
    }
}
