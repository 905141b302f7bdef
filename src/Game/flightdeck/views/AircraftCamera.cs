namespace Windsock.Game;

/// <summary>A view rig: a place on or near the aircraft to which <see cref="CameraManager"/> moves the main camera.</summary>
public abstract class AircraftCamera : Component
{
    public int index;

    private bool inited;

    /// <summary>One-time set-up. Both the rig and the manager call it, in either order.</summary>
    public virtual void init()
    {
        alreadyInited();
    }

    /// <summary>The rig has become the current view.</summary>
    public virtual void enable()
    {
    }

    /// <summary>Runs on every rig at every switch, whether or not it was the current view.</summary>
    public virtual void disable()
    {
    }

    protected bool alreadyInited()
    {
        bool previous = inited;
        inited = true;
        return previous;
    }

    protected override void OnStart()
    {
        init();
    }
}
