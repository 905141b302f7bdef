namespace Windsock.Game;

/// <summary>Lets the back key click the close button on the same object, on every frame that the key is held.</summary>
public sealed class KqButtonCloseInvoke : Component
{
    /// <summary>A dialog that closes by the back key is open, so the scene behind it must leave the key alone.</summary>
    public static bool HasTheKey => Scene.Find<KqButtonCloseInvoke>() is not null;

    // Late, so that the dialog is still open when the scene's own back buttons look at this press.
    protected override void OnLateFrame()
    {
        if (Input.IsDown(Key.Escape))
        {
            Require<UiButton>().Click();
        }
    }
}
