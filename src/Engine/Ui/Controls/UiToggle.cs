namespace Windsock.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class UiToggle : UiControl
{
    private bool isOn;

    /// <summary>Raised with the new state, whether the player or the code changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>The object shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>The object shown while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            field?.Add(this);
        }
    }

    /// <summary>Switching on first switches off the rest of the group, so their handlers run before this toggle's.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            if (value)
            {
                Group?.SwitchAllOff();
            }

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    internal override bool KeepsDrags => false;

    /// <summary>Shows a state without raising <see cref="Changed"/> or touching the group.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Active = on;
        OffMark?.Active = !on;
    }

    protected override void OnEnabled() => SetSilently(isOn);

    protected override void OnCopied()
    {
        base.OnCopied();
        Group?.Add(this);
    }

    private protected override void OnClick() => IsOn = !IsOn || Group is { AllowNone: false };
}
