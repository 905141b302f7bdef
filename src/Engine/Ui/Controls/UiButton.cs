namespace Windsock.Engine;

/// <summary>A control that is clicked by pressing it and letting go on it.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    internal override bool KeepsDrags => false;

    private protected override void OnClick() => Clicked?.Invoke();
}
