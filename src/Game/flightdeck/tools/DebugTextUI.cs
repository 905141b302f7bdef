namespace Windsock.Game;

/// <summary>A line of text on the screen that any code can write to.</summary>
public sealed class DebugTextUI : Component
{
    private static UiText? texto;

    public static void addString(string text)
    {
        texto?.Enabled = true;
        texto?.Text += text + " ";
    }

    public static void resetString()
    {
        texto?.Enabled = false;
        texto?.Text = "";
    }

    protected override void OnStart()
    {
        texto = Require<UiText>();
        texto.Enabled = false;
    }
}
