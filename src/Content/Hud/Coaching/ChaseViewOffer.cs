using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>
/// Every flight and every reset starts in the tower view, which is the hardest to fly from. Until the aircraft is under way a
/// sign offers the view from behind, and its key works at any time.
/// </summary>
internal sealed class ChaseViewOffer : Component
{
    private const float UnderWayHeight = 30;

    public required HUDCamera cameras;
    public required SceneObject sign;

    private SceneObject? aircraft;
    private bool isUnderWay;

    public static void Fit(HudScreen screen, HUDCamera cameras)
    {
        UiImage bubble = screen.Notices.Advice("ChaseView", "Try the view from behind", "Much easier. Click here or press V", indent: 42);
        bubble.Icon("Picture", Icons.Eye, 32).At(Anchors.Left, 14);
        bubble.Transform.SiblingIndex = 0;
        bubble.AsButton(cameras.SelectOrbit).WithKeyHint("V").Hidden();
        screen.Root.Add(new ChaseViewOffer { cameras = cameras, sign = bubble.Owner });
    }

    protected override void OnFrame()
    {
        if (aircraft.IsMissing())
        {
            aircraft = PlayerAircraft.Find();
            isUnderWay = false;
            return;
        }

        isUnderWay |= aircraft.Transform.Position.Y > UnderWayHeight;
        bool isFree = PlayerAircraft.IsFlown && !ModalPanel.AnyOpen;
        sign.Active = isFree && !isUnderWay && HUDCamera.idCamera == HUDCamera.TowerView;
        if (isFree && Input.WentDown(Key.V))
        {
            cameras.SelectOrbit();
        }
    }
}
