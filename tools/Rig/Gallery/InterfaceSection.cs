/*
 * Shows the theme without a flight: the loading screen in three screen shapes, one canvas with
 * samples of the widgets, and a grid of icons. Widgets splits its canvas between Texts and
 * Controls, which each fill a column they are handed, then adds a scrolling strip, a text in the
 * world and finally a dialog on top. Text styles and icons are listed from their types, so new
 * ones appear without a change here.
 */
using System.Reflection;
using Windsock.Content.Ui;

namespace Windsock.Rig;

/// <summary>The loading screen, and a sample of every widget and icon of the theme.</summary>
public sealed class InterfaceSection : IGallerySection
{
    public IEnumerable<Take> Takes() =>
    [
        new("interface/loading", studio => Loading(studio, 1280, 720)),
        new("interface/loading-4x3", studio => Loading(studio, 1024, 768)),
        new("interface/loading-21x9", studio => Loading(studio, 2520, 1080)),
        new("interface/widgets", Widgets),
        new("interface/icons", IconSheet),
    ];

    private static void Loading(Studio studio, int width, int height)
    {
        // Resized before the scene opens, so that the screen is laid out at its final size from
        // the start.
        studio.Resize(width, height);
        studio.Game.Open(SceneNames.Loading);
        KqLoadingScene screen = Scene.Require<KqLoadingScene>();
        // Text and bar are set separately and have to agree. No game time is run before the
        // picture, so that the scene's own progress does not replace them.
        screen.percentage.Text = "62%";
        screen.imageBar.FillAmount = 0.62f;
        studio.Shot();
    }

    private static void Widgets(Studio studio)
    {
        studio.Stage();
        studio.Look(new Vector3(0, 3, -20), new Vector3(0, 3, 0));
        UiRect canvas = new SceneObject("Canvas").Canvas();
        Texts(canvas.Panel("Texts").At(Anchors.TopLeft, 16, -16).Sized(400, 420).Column("Column").Fill(Theme.Margin));
        Controls(canvas.Panel("Controls").At(Anchors.TopRight, -16, -16).Sized(300, 480).Column("Column").Fill(Theme.Margin));

        UiScrollView list = canvas.Panel("Strip").At(Anchors.Bottom, 0, 16).Sized(700, 80).ScrollView("List", Axis.Horizontal).Fill(12);
        // The content grows in width with its buttons, which gives the strip something to scroll.
        list.Content.Owner.Add<UiStack>().FitContent(height: false).Spacing = Theme.Gap;
        Array.ForEach(["Trainers", "Airliners", "Fighters", "Warbirds", "Helicopters"], name => list.Content.Button(name, name));
        // The text stands in the plane the camera looks at, 20 units away, and not on the canvas.
        new SceneObject("SkyText").Add(new WorldText { Text = "Barrel roll", FontSize = 14 }).Transform.Position = new Vector3(1.5f, 7, 0);
        // Dragging by a button shows the strip partly scrolled, and that a drag starting on a
        // button still reaches the list.
        studio.Game.Drag("Fighters", new Vector2(-70, 0));
        studio.Shot();

        // Built only now, since it would have covered the widgets in the first picture. It stays
        // open for the 4K one, which shows how the same layout scales.
        Dialog dialog = canvas.Dialog("Dialog", "Mission complete");
        dialog.Body.Label("Message", "Every objective is done. Would you like to try a landing before you go back?").Wrapped().Fill();
        dialog.Buttons.Button("Menu", "Menu", icon: Icons.Hangar);
        dialog.Buttons.Button("Land", "Try to land", style: ButtonStyle.Primary);
        studio.Shot("dialog");
        studio.Resize(3840, 2160);
        studio.Shot("4k");
    }

    private static void Texts(UiStack column)
    {
        column.Image("Logo", Logo.Full).Sized(300, 60);
        foreach (TextStyle style in Enum.GetValues<TextStyle>())
        {
            UiStack row = column.Row("Pair", Theme.Margin).FitContent();
            row.Label("Ordinary", $"{style} text", style).FitContent();
            // The bitmap label sits beside the ordinary one in the same style, so that differences
            // between them stand out.
            row.BitmapLabel("Bitmap", "Bitmap", style);
        }

        column.Label("Wrapped", "Cleared for take-off, runway 27. Wind 250° at 8 knots; report when airborne.").Wrapped().Sized(360, 70);
        column.ProgressBar("Progress", out UiImage bar);
        bar.FillAmount = 0.7f;
    }

    private static void Controls(UiStack column)
    {
        column.ExpandWidth = true;
        column.Button("Play", "Play", style: ButtonStyle.Primary, icon: Icons.Play);
        column.Button("Done", "Done", style: ButtonStyle.Done, icon: Icons.Check);
        column.Button("Plain", "Free flight");
        // Turned off to show how a button looks when it cannot be pressed.
        column.Button("Locked", "Locked", icon: Icons.Padlock).Interactive = false;
        column.Switch("Navigation", "Navigation lights", isOn: true);
        column.Switch("Strobe", "Strobe");
        column.Slider("Trim", -1, 1, 0.3f);
        UiStack tabs = column.Row("Tabs");
        // One tab is on and the other is left alone, so that both looks can be compared.
        tabs.Tab("Camera", Icons.Camera).IsOn = true;
        tabs.Tab("Light", Icons.Light);
        tabs.IconButton("Pause", Icons.Pause);
        tabs.Slider("Spoiler", 0, 1, 0.6f, axis: Axis.Vertical).Sized(36, 90);
    }

    private static void IconSheet(Studio studio)
    {
        const int Columns = 10;
        UiImage sheet = new SceneObject("Canvas").Canvas().Image("Sheet", null, Theme.Control.WithAlpha(1)).Fill();
        // Takes the public static properties of Icons. Each value is cast to Sprite, so a property
        // of another type there would make this take fail.
        foreach (var (index, icon) in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Index())
        {
            // Fills rows from the left, with Y going negative downwards from the top. Icon 23
            // lands in column 3 of row 2, at 50 + 360 = 410 and -24 - 272 = -296.
            UiRect cell = sheet.Box(icon.Name).At(Anchors.TopLeft, 50 + (index % Columns * 120), -24 - (index / Columns * 136));
            cell.Icon("Large", (Sprite)icon.GetValue(null)!, 64).At(Anchors.TopLeft);
            cell.Icon("Small", (Sprite)icon.GetValue(null)!, 24).At(Anchors.Right);
            cell.Label("Name", icon.Name, TextStyle.Caption).At(Anchors.Bottom);
        }

        studio.Shot();
    }
}
