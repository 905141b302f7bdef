namespace Windsock.Engine;

/// <summary>
/// Carries a value of its object to a goal over a stretch of game time, and removes itself on arriving.
/// An object has one tween at a time: a new one takes over from where the last had got to.
/// </summary>
public sealed class Tween : Component
{
    private const float SpringDamping = 4;
    private const float SpringSwing = 2.5f * MathF.PI;

    private Action<Vector3> apply = null!;
    private Vector3 start;
    private Vector3 goal;
    private float duration;
    private float elapsed;
    private Ease ease;
    private Wrap wrap;

    public static Tween MoveTo(SceneObject target, Vector3 localPosition, float seconds, Ease ease = Ease.Linear, Wrap wrap = Wrap.Once)
    {
        Transform node = target.Transform;
        return Between(target, node.LocalPosition, localPosition, value => node.LocalPosition = value, seconds, ease, wrap);
    }

    public static Tween ScaleTo(SceneObject target, Vector3 localScale, float seconds, Ease ease = Ease.Linear, Wrap wrap = Wrap.Once)
    {
        Transform node = target.Transform;
        return Between(target, node.LocalScale, localScale, value => node.LocalScale = value, seconds, ease, wrap);
    }

    /// <summary>Tweens any value, such as an anchored position, by handing each step of the way to <paramref name="apply"/>.</summary>
    public static Tween Between(
        SceneObject target,
        Vector3 start,
        Vector3 goal,
        Action<Vector3> apply,
        float seconds,
        Ease ease = Ease.Linear,
        Wrap wrap = Wrap.Once)
    {
        target.Get<Tween>()?.DestroyNow();
        return target.Add(new Tween { apply = apply, start = start, goal = goal, duration = seconds, ease = ease, wrap = wrap });
    }

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        if (duration <= 0 || (wrap == Wrap.Once && elapsed >= duration))
        {
            apply(goal);
            Destroy();
            return;
        }

        float progress = wrap.Fold(elapsed / duration);
        apply(start + (goal - start) * (ease == Ease.Spring ? Spring(progress) : progress));
    }

    // The cosine is zero at the end of the swing, so the spring comes to rest exactly on its goal.
    private static float Spring(float progress) => 1 - MathF.Exp(-SpringDamping * progress) * MathF.Cos(SpringSwing * progress);
}
