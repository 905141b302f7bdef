/*
 * Converts the screen point to each root canvas's own space, then searches its tree depth first,
 * carrying the point and the group state down. Later children are tried before earlier ones and
 * children before their parent, so the first hit is the topmost in that canvas.
 */
namespace Windsock.Engine;

/// <summary>Finds the topmost widget under a screen point, walking each canvas in the reverse of its drawing order.</summary>
internal static class UiHitTest
{
    public static UiWidget? Topmost(Vector2 screenPoint)
    {
        UiWidget? topmost = null;
        UiCanvas? front = null;
        foreach (var canvas in Scene.Active<UiCanvas>())
        {
            // A canvas becomes the front only once it yields a hit, so an empty one lets the
            // pointer through. On equal order the later canvas wins.
            if (canvas is { Enabled: true, IsRoot: true }
                && (front is null || !IsBehind(canvas, front))
                && canvas.ToLocal(canvas.Rect, screenPoint) is { } point
                && Search(canvas.Transform, point, GroupState.Open) is { } hit)
            {
                (topmost, front) = (hit, canvas);
            }
        }

        return topmost;
    }

    private static bool IsBehind(UiCanvas canvas, UiCanvas other) =>
        canvas.IsOverlay == other.IsOverlay ? canvas.Order < other.Order : other.IsOverlay;

    private static UiWidget? Search(Transform node, Vector2 point, GroupState groups)
    {
        var owner = node.Owner;
        groups = groups.Enter(owner);
        var inside = owner.Get<UiRect>()?.Area.Contains(point) ?? false;
        // Without a clip, children outside this rectangle can still be hit.
        if (!inside && owner.Get<UiClip>() is { Enabled: true })
        {
            return null;
        }

        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            // A child scaled to zero has no inverse and is skipped.
            if (children[i].Owner.Active
                && Matrix3x2.Invert(Plane2D.LocalMatrix(children[i]), out var toChild)
                && Search(children[i], Vector2.Transform(point, toChild), groups) is { } hit)
            {
                return hit;
            }
        }

        // Tested only after the children, because a group below that ignores its parents can block
        // again.
        return inside && groups.BlocksPointer ? Blocker(owner) : null;
    }

    private static UiWidget? Blocker(SceneObject owner)
    {
        if (owner.Get<UiControl>() is { Enabled: true } control)
        {
            return control;
        }

        return owner.Get<UiGraphic>() is { Enabled: true, BlocksPointer: true } graphic ? graphic : null;
    }
}
