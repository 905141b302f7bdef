namespace Windsock.Game;

/// <summary>Lets a key click the button on the same object, whenever a pointer could: not through a dialog that covers it.</summary>
public sealed class KeyShortcut : Component
{
    private static long lastClickFrame = -1;

    public required Key key;

    public static bool IsWithinReach(UiButton button) => button.IsUsable && UiInput.ControlAt(button.Rect.ScreenArea.Centre) == button;

    protected override void OnFrame()
    {
        // One press must not also click a button that the first click uncovers.
        if (Input.WentDown(key) && lastClickFrame != Clock.FrameCount && IsWithinReach(Require<UiButton>()))
        {
            lastClickFrame = Clock.FrameCount;
            Require<UiButton>().Click();
        }
    }
}
