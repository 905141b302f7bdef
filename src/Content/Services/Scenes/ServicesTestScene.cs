/*
 * Builds a page of three button groups and a player panel, all wired to one KqToolsTest. The
 * wiring runs both ways: buttons call the methods of the test, and the helpers store in its fields
 * the lights, texts and images that it is to update. The test therefore has to exist before any
 * group is built. Each helper fills a column that Group has placed, except AddPlayer, which makes
 * its own panel underneath.
 */
using Windsock.Content.Menu;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;
using RecordStyle = Windsock.Game.KqRecGamePlayButton.ButtonStyle;

namespace Windsock.Content.Services;

/// <summary>A developer scene with a button for every service of the hub.</summary>
internal static class ServicesTestScene
{
    private const float PanelWidth = 270;
    private const float PanelHeight = 392;
    private const float PanelTop = -96;

    public static void Build()
    {
        UiRect page = DeveloperPage.Build("Services");
        // AddCube runs first, as part of the initializer, so the test already has its cube when it
        // joins the page.
        KqToolsTest test = page.Owner.Add(new KqToolsTest { cube = AddCube() });
        AddAdButtons(Group(page, 0, "Advertising"), test);
        AddLinkButtons(Group(page, 1, "Store and feedback"), test);
        AddDeviceButtons(Group(page, 2, "Device"), test);
        AddPlayer(page, test);
    }

    private static SceneObject AddCube()
    {
        // The cube's material is lit and DeveloperPage sets up no light, so the scene needs one of
        // its own.
        SceneObject sun = new("Sun");
        sun.Add<Light>();
        sun.Transform.Euler = new Vector3(40, -35, 0);

        SceneObject cube = new("Cube");
        cube.Transform.Position = new Vector3(4.6f, 0, 15);
        cube.Transform.Euler = new Vector3(25, 0, 25);
        Mesh mesh = Meshes.Cached("Test cube", builder => builder.RoundedBox(Vector3.Zero, Vector3.One, 0.08f));
        cube.Show(mesh, new Material("Test cube", Shading.Lit) { Color = Theme.Accent, Hazy = false });
        return cube;
    }

    private static UiStack Group(UiRect page, int place, string title)
    {
        // Places count from 0 at the left: place 0 starts at 40, place 1 at 310 plus one margin,
        // and place 2 at 580 plus two.
        UiImage panel = page.Panel(title).At(Anchors.TopLeft, DeveloperPage.Margin + (place * (PanelWidth + Theme.Margin)), PanelTop);
        UiStack column = panel.Sized(PanelWidth, PanelHeight).Column("Buttons").Fill(Theme.Margin);
        column.ExpandWidth = true;
        // The heading is added before the callers add their buttons, which keeps it at the head of
        // the column.
        column.Label("Heading", title, TextStyle.Strong, Align.Left, Theme.Muted);
        return column;
    }

    private static void AddAdButtons(UiStack group, KqToolsTest test)
    {
        // Despite its name, the field receives the light on the button and not the button itself,
        // because ReadyLight returns the icon that it adds. The same goes for the interstitial and
        // rewarded buttons.
        test.bannerButton = ReadyLight(group.Button("ShowBanner", "Show banner", test.TestShowBanner));
        group.Button("HideBanner", "Hide banner", test.TestHideAds);
        test.interstitialButton = ReadyLight(group.Button("Interstitial", "Interstitial", test.TestShowInterstitial));
        test.rewardedButton = ReadyLight(group.Button("Rewarded", "Rewarded video", test.TestShowRewarded));
        group.Button("Dashboard", "Dashboard", test.TestShowDashboard);
        test.rewardText = group.Label("Reward", "", TextStyle.Strong, color: Theme.Done);

        static UiImage ReadyLight(UiButton button) => button.Icon("Light", Shapes.Circle, 14).At(Anchors.Left, Theme.Margin);
    }

    private static void AddLinkButtons(UiStack group, KqToolsTest test)
    {
        group.Button("Leaderboard", "Leaderboard", test.ShowLeaderBoard);
        group.Button("Rate", "Rate the game", test.RateApp);
        group.Button("Feedback", "Feedback mail", test.EmailFeedback);
        group.Button("MoreGames", "More games", test.TestMoreGames);
        group.Button("Publisher", "Publisher's page", KqMoreGames.ShowMoreGames);
        DownloadButtons.Build(group);
    }

    private static void AddDeviceButtons(UiStack group, KqToolsTest test)
    {
        group.Button("Notification", "Notification", test.TestLocalNotification);
        group.Button("Record", "Record gameplay", test.TestRecordGameplay).Owner
            .Add(new KqRecGamePlayButton { ifRecodingNotSupported = RecordStyle.DISABLE_BUTTON });
        // Does the same as the button before it. They differ in what becomes of them where
        // recording is not supported: that one is disabled, this one hidden.
        group.Button("RecordWithCamera", "Record with camera", test.TestRecordGameplay).Owner
            .Add(new KqRecGamePlayButton { ifRecodingNotSupported = RecordStyle.HIDE_BUTTON });
        group.Button("Reload", "Reload the scene", test.TestReloadScene, ButtonStyle.Primary);
    }

    private static void AddPlayer(UiRect page, KqToolsTest test)
    {
        const float TextLeft = 88;
        // The top is one margin below the groups: -96 - 392 = -488, less the margin.
        UiImage panel = page.Panel("Player").At(Anchors.TopLeft, DeveloperPage.Margin, PanelTop - PanelHeight - Theme.Margin);
        // Three panels and the two margins between them, 810 plus two margins, bring the right
        // edge into line with the third group.
        panel.Sized((3 * PanelWidth) + (2 * Theme.Margin), 88);
        UiImage frame = panel.Rounded("Frame", Theme.Control).At(Anchors.Left, Theme.Margin).Sized(56, 56);
        // The avatar is a child that fills the person icon and starts without a sprite. The test
        // is given the avatar, not the icon behind it.
        test.userAvatar = frame.Icon("Nobody", Icons.Person, 44, Theme.Line).Image("Avatar", null).Fill();
        test.userName = panel.BitmapLabel("Name", "", TextStyle.Strong, Align.Left);
        UiRect.Of(test.userName.Owner).At(Anchors.Left, TextLeft, 16);
        test.userScoreRank = panel.Label("Score", "", alignment: Align.Left).At(Anchors.Left, TextLeft, -12).Sized(500, 26);

        UiButton button = panel.Button("SocialButton", "Player").At(Anchors.Right, -Theme.Margin);
        // The initializer runs in written order: the search for a text comes before the Score
        // label is added, so it can only find the button's own caption.
        button.Clicked += button.Owner.Add(new KqSocialButton
        {
            userName = button.GetInChildren<UiText>()!,
            userScore = button.Label("Score", "", TextStyle.Caption).At(Anchors.Bottom),
            userAvatar = button.Icon("Avatar", Icons.Person).At(Anchors.Left, Theme.Gap),
        }).ShowLeaderboard;
    }
}
