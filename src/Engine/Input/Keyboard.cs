namespace Windsock.Engine;

/// <summary>Key states as bit sets. Frames and physics steps each keep their own edges, so both see every edge exactly once.</summary>
internal sealed class Keyboard
{
    private ulong held;
    private Edges arrived;
    private Edges forFrame;
    private Edges forStep;

    private Edges Current => Clock.InPhysicsStep ? forStep : forFrame;

    public bool IsDown(Key key) => ((held | forFrame.Down) & Bit(key)) != 0;

    public bool WentDown(Key key) => (Current.Down & Bit(key)) != 0;

    public bool WentUp(Key key) => (Current.Up & Bit(key)) != 0;

    public void Press(Key key)
    {
        arrived.Down |= Bit(key) & ~held;
        held |= Bit(key);
    }

    public void Release(Key key) => Release(Bit(key));

    public void ReleaseAll() => Release(held);

    public void BeginFrame()
    {
        (forFrame, arrived) = (arrived, default);

        // While time stands still there is no next step to wait for: a key pressed in a pause must not act when it ends.
        forStep = Clock.Scale == 0 ? default : new Edges(forStep.Down | forFrame.Down, forStep.Up | forFrame.Up);
    }

    public void EndStep() => forStep = default;

    private static ulong Bit(Key key) => key == Key.None ? 0 : 1ul << (int)key;

    private void Release(ulong keys)
    {
        arrived.Up |= keys & held;
        held &= ~keys;
    }

    private record struct Edges(ulong Down, ulong Up);
}
