namespace Windsock.Game;

/// <summary>Lets a key click the button on the same object, whenever a pointer could: not through a dialog that covers it.</summary>
public sealed class KeyShortcut : Component
{
    public required Key key;

    protected override void OnFrame()
    {
        if (Input.WentDown(key) && Require<UiButton>() is { IsUsable: true } button && IsUncovered(button))
        {
            button.Click();
        }
    }

    private static bool IsUncovered(UiButton button) => UiInput.ControlAt(button.Rect.ScreenArea.Center) == button;
}
