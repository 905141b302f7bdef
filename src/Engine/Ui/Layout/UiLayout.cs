namespace Windsock.Engine;

/// <summary>The queue of layout rules that are out of date. It is worked off at the end of each frame, or on demand.</summary>
public static class UiLayout
{
    // Rules that feed each other without end, such as a fitted parent with stretched children, must not hang the game.
    private const int MostRulesPerRefresh = 100_000;

    private static readonly Queue<UiLayoutRule> Outdated = new();

    /// <summary>Brings every canvas and layout up to date now.</summary>
    public static void Refresh()
    {
        foreach (var canvas in Scene.Active<UiCanvas>())
        {
            canvas.FitToView();
        }

        for (var count = 0; count < MostRulesPerRefresh && Outdated.TryDequeue(out var rule); count++)
        {
            rule.IsQueued = false;
            if (rule.IsRunning)
            {
                rule.Apply();
            }
        }
    }

    internal static void Invalidate(SceneObject owner)
    {
        Enqueue(owner.Get<UiFitter>());
        Enqueue(owner.Get<UiStack>());
    }

    internal static void Reset() => Outdated.Clear();

    private static void Enqueue(UiLayoutRule? rule)
    {
        if (rule is { IsQueued: false })
        {
            rule.IsQueued = true;
            Outdated.Enqueue(rule);
        }
    }
}
