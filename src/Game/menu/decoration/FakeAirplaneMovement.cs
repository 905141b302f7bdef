/*
 * OnCreated stores the picture's home position and looks for a sibling named BackgroundImage;
 * without one, OnFrame does nothing. imageChanged moves the picture off to one side and sets the
 * scales to reach. OnFrame then brings it home, growing picture and sky by the share of the way
 * covered, and keeps rocking it. A timer reverses the rocking every second.
 */
namespace Windsock.Game;

/// <summary>An aircraft picture that rocks in front of a scrolling sky, and flies in again whenever the picture changes.</summary>
public sealed class FakeAirplaneMovement : Component
{
    private const float BaseScale = 2;
    private const float LargestScale = 2.5f;
    private const float FullWidth = 600;
    private const float SpeedFactor = 10;
    private const float PictureGrowthShare = 0.9f;
    private const float SkyGrowthShare = 0.25f;
    private const float RockSeconds = 1;

    // Degrees per frame.
    private const float SlowestRock = 0.001f;
    private const float FastestRock = 0.01f;

    private static readonly Vector2 EntryOffset = new(-200, -100);

    public float moveSpeed = 500;
    public float scaleToBe = BaseScale;
    public float bkgScaleToBe = 2;

    private UiRect thisRectTransform = null!;
    private UiRect? rectParent;
    private BackgroundMenuMovement? bkgMenuMov;
    private Vector2 nextPoint;
    private float firstDistance;

    private float speedRotation = SlowestRock;
    private bool rotationX = true;
    private bool rotationZ = true;

    private float DistanceFromHome => Vector2.Distance(thisRectTransform.AnchoredPosition, nextPoint);

    public void imageChanged()
    {
        // A width of 500 gives 2 * 600 / 500 = 2.4, so the picture grows to 2.36 and the sky by
        // 0.09. Widths of 600 and more stay at 2.
        float fitting = Math.Clamp(BaseScale * FullWidth / thisRectTransform.Size.X, BaseScale, LargestScale);
        scaleToBe = BaseScale + (fitting - BaseScale) * PictureGrowthShare;
        bkgScaleToBe = (scaleToBe - BaseScale) * SkyGrowthShare;
        thisRectTransform.AnchoredPosition = nextPoint + EntryOffset;
        firstDistance = DistanceFromHome;
        // Swings of differing speed do not cancel out, so the tilt gathered so far is cleared
        // here.
        Transform.LocalEuler = Vector3.Zero;
        bkgMenuMov?.randomizeNewPos();
    }

    // At creation, so that a picture changed by another component's start already has its home.
    protected override void OnCreated()
    {
        thisRectTransform = UiRect.Of(Owner);
        Transform.LocalScale = new Vector3(BaseScale);
        nextPoint = thisRectTransform.AnchoredPosition;
        if (Owner.Parent?.Child("BackgroundImage") is { } background)
        {
            rectParent = UiRect.Of(background);
            bkgMenuMov = background.Get<BackgroundMenuMovement>();
            Every(RockSeconds, RockSeconds, updateRotations);
        }
    }

    protected override void OnFrame()
    {
        if (rectParent is null)
        {
            return;
        }

        if (DistanceFromHome > 0)
        {
            // Dividing the step by the distance left makes the speed constant, and the clamp makes
            // the last step land exactly on home instead of passing it.
            float share = Maths.Clamp01(moveSpeed * SpeedFactor * Clock.Delta / DistanceFromHome);
            thisRectTransform.AnchoredPosition = Vector2.Lerp(thisRectTransform.AnchoredPosition, nextPoint, share);
        }

        if (Transform.LocalScale.X != scaleToBe)
        {
            // Runs from 0 at the entry offset to 1 at home.
            float arrival = 1 - DistanceFromHome / firstDistance;
            Transform.LocalScale = Uniform(MathF.Max(arrival * (scaleToBe - BaseScale) + BaseScale, BaseScale));
            rectParent.Transform.LocalScale = Uniform(MathF.Max(bkgScaleToBe * arrival + 1, 1));
        }

        Transform.LocalEuler += new Vector3(rotationX ? speedRotation : -speedRotation, 0, rotationZ ? speedRotation : -speedRotation);
    }

    /// <summary>
    /// Until the first imageChanged firstDistance is 0, and 0 / 0 gives NaN, which MathF.Max passes
    /// on. Such a scale must not reach a transform.
    /// </summary>
    private static Vector3 Uniform(float scale) => new(float.IsFinite(scale) ? scale : BaseScale);

    private void updateRotations()
    {
        rotationX = !rotationX;
        rotationZ = !rotationZ;
        speedRotation = Dice.Cosmetic.Range(SlowestRock, FastestRock);
    }
}
