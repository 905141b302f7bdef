namespace Windsock.Game;

/// <summary>The named curves of an airplane, kept on its child "curvesManager".</summary>
public sealed class KqCurvesManager : Component
{
    public required KqCurves[] curves;

    /// <summary>The curves of the airplane that <paramref name="part"/> belongs to.</summary>
    public static KqCurvesManager Of(Component part) => part.Transform.Root.Owner.RequireChild("curvesManager").Require<KqCurvesManager>();

    public Curve? getCurve(string curvename) => Array.Find(curves, named => named.Name == curvename)?.Curve;

    public Curve RequireCurve(string name) => getCurve(name) ?? throw new InvalidOperationException($"The airplane has no curve '{name}'.");
}
