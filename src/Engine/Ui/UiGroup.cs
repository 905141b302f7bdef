namespace Windsock.Engine;

/// <summary>Fades everything on and below its object, or takes it out of the pointer's reach.</summary>
public sealed class UiGroup : UiWidget
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the controls inside look disabled and do nothing, but still cover what lies behind.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>When false, pointers pass through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When true, groups further up have no say here.</summary>
    public bool IgnoresParents { get; set; }
}
