using System.Diagnostics.CodeAnalysis;

namespace Windsock.Engine;

/// <summary>What scene objects and components have in common: they can be removed while others still refer to them.</summary>
public abstract class Destroyable
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Removes this at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Removes this before the call returns.</summary>
    public abstract void DestroyNow();
}

/// <summary>The one test for "null or destroyed".</summary>
public static class Missing
{
    public static bool IsMissing([NotNullWhen(false)] this Destroyable? thing) => thing is null || thing.IsDestroyed;

    public static bool IsMissing([NotNullWhen(false)] this Transform? transform) => transform is null || transform.Owner.IsDestroyed;
}
