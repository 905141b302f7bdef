/*
 * Builds the hangar layout under the given canvas and hands its parts to the menu controller.
 * Build stretches one layout over the canvas, then fills the specification sheet from the top down
 * with a title, four figure rows, a scale row and an engine block, placed by the offsets below.
 * The figures and names start as empty texts whose references go into a MenuDescription, while the
 * scale button's parts go straight to the controller. The showroom button, livery picker and hint
 * hang from the same layout, whose owner the controller keeps.
 */
using Windsock.Content.Rotorcraft;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The hangar's layout: the specification sheet, the showroom button and the hint that the view can be turned.</summary>
internal static class SheetPanel
{
    public const float RightEdge = Theme.Margin + Width;

    private const float Width = 304;
    private const float Height = 412;
    private const float Padding = 18;
    private const float RowHeight = 31;
    private const float FirstRow = 58;
    /// <summary>
    /// Five rows of 31 start 58 down, so the engine block begins at 58 + 155 + 14 = 227. Four of
    /// them are figures and the last is the scale row, so a further row needs a larger factor here
    /// and enough Height below it.
    /// </summary>
    private const float EngineTop = FirstRow + 5 * RowHeight + 14;

    /// <summary>
    /// The order counts: the button is built with the first look, and the menu receives the same
    /// array as scaleImgs.
    /// </summary>
    private static readonly Sprite[] ScaleLooks = [MenuArt.Chip("Scale", Theme.Control), MenuArt.Chip("Marked scale", Theme.Accent)];

    public static void Build(UiRect canvas, MenuController menu)
    {
        UiRect layout = canvas.Box("LayoutDescription").Fill();
        menu.layoutDescripton = layout.Owner;
        UiImage sheet = layout.Panel("Sheet").At(Anchors.TopLeft, Theme.Margin, -HeaderPanel.Height).Sized(Width, Height);
        menu.hudDescriptionAircraft = sheet.Rect;
        menu.menuDescription = AddDescription(sheet);
        AddScaleButton(sheet, menu);
        AddShowroomButton(layout, menu);
        LiveryPicker.Build(layout, top: HeaderPanel.Height);

        UiImage hint = layout.Rounded("ClickRotate", Theme.Backdrop, 15);
        hint.At(Anchors.BottomLeft, Theme.Margin, Strips.Height + Theme.Margin).Sized(Width, 30);
        hint.Label("Text", "Drag to look around  ·  Arrow keys choose", TextStyle.Caption, color: Theme.Text).Fill(4);
        menu.clickRotate = hint.Owner;
    }

    private static MenuDescription AddDescription(UiImage sheet)
    {
        UIBitmapFont title = sheet.BitmapLabel("AircraftName", "", TextStyle.Heading, Align.Left).At(Anchors.TopLeft, Padding, -16);
        // The name may take 304 - 2 * 18 = 268 units, the sheet's width less the padding on both
        // sides.
        title.Owner.Add(new ShrinkToWidth { FullScale = 0.87f, Width = Width - 2 * Padding });
        sheet.Rounded("Rule", Theme.Accent).At(Anchors.TopLeft, Padding, -48).Sized(48, 3);
        UiImage tile = sheet.Rounded("EngineIcon", Theme.Control).At(Anchors.TopRight, -Padding, -EngineTop - 58).Sized(72, 72);
        sheet.Label("Engine", "ENGINE", TextStyle.Caption, Align.Left, Theme.Accent).At(Anchors.TopLeft, Padding, -EngineTop);
        return sheet.Owner.Add(new MenuDescription
        {
            aircraftName = title,
            Wingspan = AddFigure(sheet, 0, "Wingspan"),
            Length = AddFigure(sheet, 1, "Length"),
            FlyingWeight = AddFigure(sheet, 2, "Weight"),
            speedMaximum = AddFigure(sheet, 3, "Top speed"),
            engineName = sheet.BitmapLabel("EngineName", "", TextStyle.Strong, Align.Left).At(Anchors.TopLeft, Padding, -EngineTop - 20),
            engineInfo = sheet.BitmapLabel("EngineInfo", "", TextStyle.Caption, Align.TopLeft)
                .At(Anchors.TopLeft, Padding, -EngineTop - 52),
            engineATR = AddEngineIcon(tile, MenuArt.RadialEngine),
            engineAIRBUS = AddEngineIcon(tile, MenuArt.JetEngine),
            engineBOEING = AddEngineIcon(tile, MenuArt.FanEngine),
            engineCESSNA = AddEngineIcon(tile, MenuArt.Propeller),
            engineHELI3 = AddEngineIcon(tile, Icons.Helicopter),
        });
    }

    /// <summary>
    /// The row is anchored along the sheet's top edge, so its width is relative to the sheet and -2
    /// * Padding leaves 18 free at either side. Offsets run downwards as negative numbers: index 4
    /// lands at -58 - 4 * 31 = -182.
    /// </summary>
    private static UiRect AddRow(UiImage sheet, int index, string caption)
    {
        UiRect row = sheet.Box(caption).At(Anchors.TopEdge, 0, -FirstRow - index * RowHeight).Sized(-2 * Padding, RowHeight);
        row.Label("Caption", caption, TextStyle.Caption, Align.Left).WithFontSize(15).At(Anchors.Left);
        row.Image("Line", null, Theme.Line).At(Anchors.BottomEdge).Sized(0, 1);
        return row;
    }

    private static UIBitmapFont AddFigure(UiImage sheet, int index, string caption) =>
        AddRow(sheet, index, caption).BitmapLabel("Value", "", TextStyle.Body, Align.Right).At(Anchors.Right);

    /// <summary>
    /// The engine icons all lie on the same tile and start disabled, so the tile stays bare until
    /// one of them is enabled.
    /// </summary>
    private static UiImage AddEngineIcon(UiImage tile, Sprite sprite)
    {
        UiImage icon = tile.Icon(sprite.Name, sprite, 48);
        icon.Enabled = false;
        return icon;
    }

    private static void AddScaleButton(UiImage sheet, MenuController menu)
    {
        // The 0 passed to btnSize matches the only index in the one-element arrays assigned below.
        // Keep those arrays the same length if another scale is added.
        UiButton chip = AddRow(sheet, 4, "Model scale").Image("ButtonScale", ScaleLooks[0]).At(Anchors.Right).Sized(64, 22)
            .AsButton(() => menu.btnSize(0));
        menu.txtSizesPlane = [chip.Label("Text", "", TextStyle.Strong).WithFontSize(14).Fill()];
        menu.buttonsScale = [chip.Owner];
        menu.sizesPlane = [1];
        menu.scaleImgs = ScaleLooks;
    }

    private static void AddShowroomButton(UiRect layout, MenuController menu)
    {
        UiButton button = PlayPanel.AddSecondButton(layout, "ButtonShowroom", "Showroom", Icons.Person, Key.S);
        UiImage exit = button.Icon("Exit", Icons.Exit, 24).At(Anchors.Left, 14);
        exit.Enabled = false;
        // The caption and icon are found by name among the children that AddSecondButton creates,
        // so renaming them there breaks this lookup.
        button.Owner.RequireChild("Caption").Add<ShowroomCaption>();
        UiImage enter = button.Owner.RequireChild("Icon").Require<UiImage>();
        button.Clicked += button.Owner.Add(new MenuButtonSwitch3Person { imgEnter = enter, imgExit = exit, hudManager = menu }).onClick;
    }
}
