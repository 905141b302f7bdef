namespace Windsock.Engine;

/// <summary>What the groups above an object add up to.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactive, bool BlocksPointer)
{
    public static readonly GroupState Open = new(1f, true, true);

    public static GroupState At(Transform? node) => node is null ? Open : At(node.Parent).Enter(node.Owner);

    /// <summary>The state on and below <paramref name="owner"/>, given that this is the state at its parent.</summary>
    public GroupState Enter(SceneObject owner)
    {
        if (owner.Get<UiGroup>() is not { Enabled: true } group)
        {
            return this;
        }

        var outer = group.IgnoresParents ? Open : this;
        return new(outer.Alpha * group.Alpha, outer.Interactive && group.Interactive, outer.BlocksPointer && group.BlocksPointer);
    }
}
