namespace Windsock.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : Destroyable
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    /// <summary>A disabled component gets no step or frame callbacks; its timed calls and routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                Lifecycle.Notify(this);
            }
        }
    }

    /// <summary>Enabled, on an active object: true from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Calls one of this component's methods once, after some game time.</summary>
    public void After(float seconds, Action method) => Timers.Add(this, method, seconds, period: null);

    /// <summary>Calls one of this component's methods again and again. A repetition that already runs starts afresh.</summary>
    public void Every(float first, float period, Action method) => Timers.Add(this, method, first, period);

    /// <summary>Cancels every pending call of the method, single or repeating.</summary>
    public void Cancel(Action method) => Timers.Cancel(this, method);

    /// <summary>Runs a routine up to its first wait at once. It ends early if this component's object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Name}\"";

    /// <summary>Once, when the object is first active and everything built with it exists; also for a disabled component.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame callbacks, timed calls and routines.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has had <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The component's own object has been given another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>On a fresh copy of a component, before anything else: the place to drop what must not be shared with the source.</summary>
    protected virtual void OnCopied() { }
}
