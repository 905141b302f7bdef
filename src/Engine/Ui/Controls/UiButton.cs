namespace Windsock.Engine;

/// <summary>A control that is clicked by pressing it and letting go on it.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    internal override bool KeepsDrags => false;

    /// <summary>Does what a click does, for a key that stands in for the pointer.</summary>
    public void Click() => Clicked?.Invoke();

    private protected override void OnClick() => Click();
}
