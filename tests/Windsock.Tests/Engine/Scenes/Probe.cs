/*
 * Records the order of engine callbacks for tests: each override adds an entry such as "a start"
 * to the list passed in, and probes given the same list interleave their entries in call order.
 */
namespace Windsock.Tests;

/// <summary>Writes its callbacks into a shared journal.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public Action? WhenCreated { get; init; }

    public Action? EveryFrame { get; init; }

    protected override void OnCreated()
    {
        // Noted before the hook runs, so entries caused by the hook come after this one.
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        // The entry is kept even when the hook throws.
        Note("frame");
        EveryFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => journal.Add($"{Name} {callback}");
}
