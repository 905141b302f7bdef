/*
 * Builds the Play button in the bottom right corner, above the strips, with the preview board that
 * hangs below it. Build returns the ButtonPlay component, which other panels use to read the
 * selection or start a flight. AddSecondButton lets a layout place its own button just above.
 */
using Windsock.Content.Hud;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The Play button, which stays in its corner in every layout.</summary>
internal static class PlayPanel
{
    public const float Width = 232;

    private const float Height = 72;
    private const float Bottom = Strips.Height + Theme.Margin;

    public static ButtonPlay Build(UiRect canvas, MenuController menu)
    {
        // Goes on the same object as the UiButton, because MenuKeys and MenuScene get from one to
        // the other with Require.
        var play = new ButtonPlay { ownedSprite = Shapes.Button };
        UiButton button = canvas.Image("ButtonPlay", Shapes.Button, Theme.Accent).AsButton(play.Play);
        button.At(Anchors.BottomRight, -Theme.Margin, Bottom).Sized(Width, Height).Owner.Add(play);
        button.Icon("Icon", Icons.Play, 34).At(Anchors.Left, 16);
        button.Label("Caption", "PLAY", TextStyle.Heading, Align.Left).WithFontSize(28).Inset(62, 6, 10, 28);
        button.Label("TextButtonPlay", "Choose an aircraft", TextStyle.Caption, Align.Left, Theme.Text).Inset(62, 42, 10, 10);
        // Shares its place with the caption above. PlayCaption finds it, and "Icon", by name.
        button.Label("TextPlayMission", "", TextStyle.Caption, Align.Left, Theme.Text).Inset(62, 42, 10, 10);
        button.WithKey(Key.Enter, "Enter");
        AddPreview(button, menu);
        return play;
    }

    /// <summary>Adds the lesser button that a layout puts above Play.</summary>
    public static UiButton AddSecondButton(UiRect layout, string name, string caption, Sprite icon, Key key) =>
        layout.Button(name, caption, icon: icon)
            .WithKey(key, $"{key}")
            .At(Anchors.BottomRight, -Theme.Margin, Bottom + Height + Theme.Gap)
            .Sized(Width, Theme.ControlHeight);

    // In the showroom this takes the place of the strips, to show which aircraft Play will fly.
    private static void AddPreview(UiButton button, MenuController menu)
    {
        // The button's bottom is Strips.Height + Theme.Margin above the canvas edge, so the board
        // ends one margin above that edge and one gap below the button.
        UiImage board = button.Image("Board", Shapes.Panel).At(Anchors.Bottom, 0, -Strips.Height).Sized(Width, Strips.Height - Theme.Gap);
        menu.AircraftImageBoardOfButtonPlay = board;
        menu.AircraftImageBoardCenterOfButtonPlay = board.Image("Centre", MenuArt.Spotlight, Strips.Backlight).Fill();
        menu.AircraftImageOfButtonPlay = board.Icon("AircraftImage", Icons.Airplane).Fill(Theme.Gap).Hidden();
        board.Enabled = menu.AircraftImageBoardCenterOfButtonPlay.Enabled = false;
    }
}
