namespace Windsock.Engine;

/// <summary>Lines its active children up from left to right or from top to bottom. They keep their sizes unless expanded.</summary>
public sealed class UiStack : UiLayoutRule, IMeasurable
{
    // Rounding must not keep a stack and its children resizing each other.
    private const float SizeTolerance = 0.01f;

    public Axis Axis { get; set; }

    public Align Alignment { get; set; } = Align.Centre;

    /// <summary>Children fill the width: each of them in a column, in equal shares in a row.</summary>
    public bool ExpandWidth { get; set; }

    /// <summary>Children fill the height: each of them in a row, in equal shares in a column.</summary>
    public bool ExpandHeight { get; set; }

    public float Spacing
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                UiLayout.Invalidate(Owner);
            }
        }
    }

    Vector2 IMeasurable.ContentSize => Measure(out _);

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    internal override void Apply()
    {
        var room = Rect.Size;
        if (ExpandWidth || ExpandHeight)
        {
            ExpandChildren(room);
        }

        var shares = Alignment.Shares();
        var content = Measure(out _);
        var origin = Rect.Area.Min;
        var travelled = 0f;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is not { } member)
            {
                continue;
            }

            var size = member.Size;
            var corner = origin + ((room - size) * shares);
            var inLine = Axis == Axis.Horizontal ? travelled : content.Y - travelled - size.Y;
            corner[Along] = origin[Along] + ((room[Along] - content[Along]) * shares[Along]) + inLine;
            child.LocalPosition = new Vector3(corner - member.Area.Min, child.LocalPosition.Z);
            travelled += size[Along] + Spacing;
        }
    }

    private static UiRect? Member(Transform child) => child.Owner.Get<UiRect>() is { IsRunning: true } rect ? rect : null;

    private void ExpandChildren(Vector2 room)
    {
        Measure(out var count);
        var cell = room;
        cell[Along] = (room[Along] - (Spacing * (count - 1))) / count;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is { } member)
            {
                var size = new Vector2(ExpandWidth ? cell.X : member.Size.X, ExpandHeight ? cell.Y : member.Size.Y);
                if (Vector2.Distance(size, member.Size) > SizeTolerance)
                {
                    member.Size = size;
                }
            }
        }
    }

    private Vector2 Measure(out int count)
    {
        var total = Vector2.Zero;
        count = 0;
        foreach (var child in Transform.Children)
        {
            if (Member(child) is { } member)
            {
                total[Along] += member.Size[Along] + (count > 0 ? Spacing : 0f);
                total[Across] = MathF.Max(total[Across], member.Size[Across]);
                count++;
            }
        }

        return total;
    }
}
