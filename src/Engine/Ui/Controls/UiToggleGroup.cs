namespace Windsock.Engine;

/// <summary>A set of toggles of which at most one is on.</summary>
public sealed class UiToggleGroup : Component
{
    private readonly List<UiToggle> toggles = [];

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowNone { get; set; }

    public void SwitchAllOff()
    {
        toggles.RemoveAll(static toggle => toggle.IsMissing());
        for (var i = 0; i < toggles.Count; i++)
        {
            toggles[i].IsOn = false;
        }
    }

    internal void Add(UiToggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    internal void Remove(UiToggle toggle) => toggles.Remove(toggle);
}
