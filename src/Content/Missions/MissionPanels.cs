/*
 * Builds the mission widgets and wires them to one MissionController, which Build returns. The
 * rows go into the list, while the help dialog and the completion panel go into the dialog layer.
 * Widgets come first because the controller is given references to them, yet their buttons must
 * call the controller, so the handlers capture a variable that is filled in afterwards. The two
 * completion cards are children of the completion panel and cannot be seen while it is inactive.
 */
using Windsock.Content.Hud;
using Windsock.Content.Ui;

namespace Windsock.Content.Missions;

/// <summary>The mission's share of the HUD: the objective list, the help panel and the completion panel.</summary>
public static class MissionPanels
{
    private const float RowHeight = 42;
    private const float RowGap = 4;
    private const float ButtonWidth = 210;

    /// <summary>
    /// Index 0 is the pending star and index 1 the finished one. Rows start with the first, and the
    /// cards show the second.
    /// </summary>
    private static readonly Sprite[] Stars = [Star("StarPending", Color.White.WithAlpha(0.28f)), Star("StarDone", Color.Hex(0xFFC928))];

    /// <param name="list">Its top edge is where the rows begin.</param>
    /// <param name="dialogs">A layer over the whole screen, in front of the controls.</param>
    public static MissionController Build(UiWidget list, UiWidget dialogs)
    {
        // Null only while the widgets are being built. The handlers read the variable when they
        // are clicked, by which time it holds the controller, so nothing may press a button before
        // the assignment below.
        MissionController runner = null!;
        // The index passed to BtnHelp is the row's own, counted from 0 up to one less than
        // MaxObjectives.
        Row[] rows = [.. Enumerable.Range(0, MissionController.MaxObjectives).Select(i => AddRow(list, i, () => runner.BtnHelp(i)))];

        Dialog help = dialogs.Modal("HelpPanel", "", width: 680, height: 500);
        help.Buttons.Button("btnCloseHelp", "Got it", () => runner.BtnClose(), ButtonStyle.Primary, Icons.Check)
            .WithKey(Key.Enter, "Enter");

        UiImage completion = dialogs.Widget("MissionCompletePanel", new UiImage { Color = Theme.Backdrop.WithAlpha(0.35f) }).Fill();
        UiImage offer = AddLandingOffer(completion, () => runner.BtnTryToLand(), () => runner.BtnGoToMenu());
        UiImage landed = AddCard(completion, "MissionCompleteIsLanded", "Safely down!", "Every objective flown, and a landing too.", 230);

        // The four arrays taken from the rows run in parallel: the same index in each means the
        // same row.
        runner = dialogs.Owner.AddChild("MissionController").Add(new MissionController
        {
            manouverDisplay = [.. rows.Select(row => row.Root)],
            manouverName = [.. rows.Select(row => row.Name)],
            manouverTime = [.. rows.Select(row => row.Count)],
            starCompletedBtn = [.. rows.Select(row => row.Star)],
            starCompletedImg = Stars,
            manouverPrefs = [Targets.Pole, Targets.Ring, Targets.Balloon, Targets.Goal],
            manouverText = Resources.Require<Template>(SkyText.ForTargets),
            MissionCompletePanel = completion.Owner,
            MissionCompleteFeedback = offer.Owner,
            MissionCompleteIsLanded = landed.Owner,
            panelDescription = help.Root,
            panelDescriptionBtn = help.Body.Image("Picture", null).Sized(Diagram.Width, Diagram.Height),
            panelDescriptionImgs = HelpPictures.ByObjective,
            PanelDescriptionText = help.Title.BitmapLabel("Objective", "", TextStyle.Strong).At(Anchors.Centre, 0, 5),
        });
        completion.Owner.Add<ModalPanel>();
        // Starts hidden, after both cards and the modal behaviour have been added.
        completion.Owner.Active = false;
        return runner;
    }

    private static Row AddRow(UiWidget list, int index, Action onHelp)
    {
        // Each row lies 46 below the one before, its height of 42 and a gap of 4, so row 2 starts
        // at -92.
        UiImage row = list.Panel($"Objective{index}").At(Anchors.TopEdge, 0, -index * (RowHeight + RowGap)).Sized(0, RowHeight);
        row.IconButton($"btnHelp{index}", Icons.Help, onHelp).At(Anchors.Right, -4).Sized(RowHeight - 8, RowHeight - 8);
        // The count stops 46 from the right edge, which leaves room for the help button of 34 that
        // sits 4 from that edge.
        return new Row(
            row.Owner,
            row.Image("Star", Stars[0]).At(Anchors.Left, 9).Sized(24, 24),
            row.BitmapLabel("Name", "", TextStyle.Caption, Align.Left, Theme.Text).At(Anchors.Left, 40),
            row.BitmapLabel("Count", "", TextStyle.Strong, Align.Right).At(Anchors.Right, -RowHeight - 4));
    }

    private static UiImage AddLandingOffer(UiWidget parent, Action land, Action leave)
    {
        const string Offer = "Land and stop to finish in style, or leave now.";
        UiImage card = AddCard(parent, "MissionCompleteFeedback", "Mission complete!", Offer, height: 300);
        UiStack buttons = card.Row("Buttons", Theme.Margin).At(Anchors.BottomEdge, 0, 24).Sized(-48, Theme.ControlHeight);
        buttons.Button("btnTryToLand", "Try to land", land, ButtonStyle.Primary, Icons.Gear)
            .Sized(ButtonWidth, Theme.ControlHeight).WithKey(Key.Enter, "Enter");
        buttons.Button("btnGoToMenu", "Go to menu", leave, icon: Icons.Hangar)
            .Sized(ButtonWidth, Theme.ControlHeight).WithKey(Key.M, "M");
        return card;
    }

    /// <summary>A card that starts at no size, to spring up when it is shown.</summary>
    private static UiImage AddCard(UiWidget parent, string name, string title, string line, float height)
    {
        UiImage card = parent.Card(name).Sized(520, height);
        // Runs over -1, 0 and 1, for stars at -72, 0 and 72 across. The middle one is 76 wide and
        // the others 52, which leaves gaps of 8.
        for (int star = -1; star <= 1; star++)
        {
            float size = star == 0 ? 76 : 52;
            // The pivot at the foot sets the large and small stars on one base line, 96 below the
            // card's top and 8 above the title.
            card.Image("Star", Stars[1]).At(Anchors.Top, star * 72, -96).Pivoted(0.5f, 0).Sized(size, size);
        }

        card.Label("Title", title, TextStyle.Title).At(Anchors.TopEdge, 0, -104).Sized(-48, 52);
        card.Label("Line", line, color: Theme.Muted).At(Anchors.TopEdge, 0, -162).Sized(-48, 28);
        card.Transform.LocalScale = Vector3.Zero;
        return card;
    }

    /// <summary>
    /// Uses a diagram without its backdrop, so all round the star stays transparent.
    /// </summary>
    private static Sprite Star(string name, Color color) => Shapes.Paint(name, new Vector2(96), canvas => new Diagram(canvas)
        .Fill("M48 8l12 25.5 28 3.7-20.5 19.4 5.2 27.7L48 70.8 23.3 84.3l5.2-27.7L8 37.2l28-3.7Z", color));

    /// <summary>
    /// Holds what AddRow made until Build spreads it over the controller's arrays.
    /// </summary>
    private sealed record Row(SceneObject Root, UiImage Star, UIBitmapFont Name, UIBitmapFont Count);
}
