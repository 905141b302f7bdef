namespace Windsock.Engine;

/// <summary>The components due in each recurring phase, in the order in which they began to run.</summary>
internal static class Phases
{
    // One list for each of the step, frame and late-frame callbacks. A component that leaves while its phase runs leaves a hole.
    private static readonly List<Component?>[] Members = [[], [], []];

    public static void SetMembership(Component component, bool member)
    {
        foreach (Callback phase in ComponentKind.Of(component).Phases)
        {
            List<Component?> members = Members[(int)phase];
            if (member)
            {
                members.Add(component);
            }
            else
            {
                members[members.LastIndexOf(component)] = null;
            }
        }
    }

    public static void Run(Callback phase)
    {
        Lifecycle.RunStarts();
        List<Component?> members = Members[(int)phase];
        bool hasHoles = false;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            hasHoles |= members[i] is null;
            members[i]?.Call(phase);
        }

        if (hasHoles)
        {
            members.RemoveAll(static member => member is null);
        }
    }
}
