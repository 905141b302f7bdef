namespace Windsock.Content.Hud;

/// <summary>
/// Several tips may be due at once, and a stack of them is more than a pilot reads while flying. Only the most pressing shows;
/// the others wait, out of the column's way, until it goes.
/// </summary>
internal sealed class OneTipAtATime : Component
{
    /// <summary>The most pressing first. Each tip's own logic shows and hides it; this only decides which of them is seen.</summary>
    public required SceneObject[] tips;

    private UiGroup[] veils = [];

    public static void Fit(HudScreen screen, params string[] names)
    {
        SceneObject column = screen.Notices.Owner;
        column.Add(new OneTipAtATime { tips = Array.ConvertAll(names, column.RequireChild) });
    }

    protected override void OnStart() =>
        veils = Array.ConvertAll(tips, tip => tip.Add(new UiGroup { Alpha = 0, Interactive = false, BlocksPointer = false, Enabled = false }));

    protected override void OnLateFrame()
    {
        bool isTaken = false;
        for (int i = 0; i < tips.Length; i++)
        {
            bool isWaiting = isTaken && tips[i].Active;
            veils[i].Enabled = isWaiting;
            tips[i].Require<UiRect>().Enabled = !isWaiting;
            isTaken |= tips[i].Active;
        }
    }
}
