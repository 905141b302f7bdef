namespace Windsock.Engine;

/// <summary>The component callbacks, by the name of their method without its "On".</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    ParentChanged,
    Copied,
}
