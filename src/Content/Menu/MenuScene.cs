using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>Puts "MenuScene" together: the hangar, the showroom and the globe, and the interface over them.</summary>
internal static class MenuScene
{
    private const float FadeSeconds = 0.6f;

    /// <summary>A developer scene can add panels of its own, which go under the header and the dialogs.</summary>
    public static MenuController Build(Action<UiRect, MenuController>? addPanels = null)
    {
        // The controller comes first, so that it has started before anything reports to it.
        var root = new SceneObject("MenuCanvas");
        UiRect canvas = root.Canvas();
        MenuController menu = root.Add(new MenuController { airplaneTextures = PreviewPictures.All });
        root.Add<HideBannerOnMenu>();

        Hangar.Build(menu);
        EarthSystem globe = Globe.Build(menu);

        AddViewArea(canvas);
        ButtonPlay play = PlayPanel.Build(canvas, menu);
        SheetPanel.Build(canvas, menu);
        MissionPanel.Build(canvas, menu, play, globe);
        play.Owner.Add(new PlayCaption { menu = menu, play = play });
        root.Add(new MenuKeys { menu = menu, playButton = play.Require<UiButton>() });
        Showroom.Build(menu, ShowroomHud.Build(canvas, menu));
        Strips.Build(canvas, menu);
        addPanels?.Invoke(canvas, menu);
        HeaderPanel.Build(canvas, menu, play);
        MenuDialogs.Build(canvas, menu);
        AddFade(canvas);
        return menu;
    }

    private static void AddViewArea(UiRect canvas)
    {
        var view = new MenuClickOnUI();
        SceneObject area = canvas.PressArea("View", view.clicked, view.parouClick).Fill().Owner;
        area.Add(view);
        area.Add<PinchZoom>();
        area.Add<MenuPinchZoom>();
    }

    private static void AddFade(UiRect canvas)
    {
        UiImage black = canvas.Image("Fade", null, Color.Black).Fill();
        black.Owner.Add(new FadeOnStart { MyImg = black });

        // The fade leaves a trace of black over the whole screen, which would be drawn for ever.
        black.After(FadeSeconds, black.Owner.Destroy);
    }
}
