/*
 * Takes a component from creation to destruction, each step checking its own flags, so that asking
 * twice does no harm. CreateIfDue must come first, since MatchRunningState keeps a component that
 * is not created from running; StartIfDue then acts only on one that runs. Flags change before
 * Call hands over to the component, so a callback that leads back here meets the new state.
 */
namespace Windsock.Engine;

// The engine's side of a component: which callbacks are due, and calling them.
public abstract partial class Component
{
    private bool created;
    private bool started;

    private bool IsInScene => !IsDestroyed && Owner is { IsActiveInScene: true };

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Owner.IsActiveInScene)
        {
            SceneIndex.Remove(this);
        }

        Owner.Detach(this);
        End();
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Set first, this makes IsInScene false, so MatchRunningState stops a running component
        // and OnDisabled comes before OnDestroyed.
        IsDestroyed = true;
        MatchRunningState();
        if (created)
        {
            Call(Callback.Destroyed);
        }
    }

    internal void CreateIfDue()
    {
        if (!created && IsInScene)
        {
            created = true;
            Call(Callback.Created);
        }
    }

    internal void MatchRunningState()
    {
        bool shouldRun = created && enabled && IsInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        // Before its start a component is only queued, and joins the phases in StartIfDue.
        if (started)
        {
            Phases.SetMembership(this, shouldRun);
        }
        else if (shouldRun)
        {
            Lifecycle.StartLater(this);
        }

        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfDue()
    {
        // One disabled while queued is passed over; enabling it queues it again, as started is
        // still false.
        if (!started && IsRunning)
        {
            started = true;
            Phases.SetMembership(this, true);
            Call(Callback.Start);
        }
    }

    /// <summary>A field-for-field twin that belongs to no object and has had no callback.</summary>
    internal Component Twin()
    {
        // The copy is shallow: objects held in fields are shared with the source until OnCopied
        // replaces them.
        var twin = (Component)MemberwiseClone();
        twin.Owner = null!;
        twin.created = twin.started = twin.IsRunning = false;
        return twin;
    }

    /// <summary>Runs a callback. A fault in it is logged and play goes on.</summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.Copied: OnCopied(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
