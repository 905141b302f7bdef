/*
 * Each frame adds elapsed time and any waiting jump to the picture's UV offset, so the picture
 * slides while its rectangle stays put.
 */
namespace Windsock.Game;

/// <summary>Scrolls a repeating picture sideways.</summary>
public sealed class BackgroundMenuMovement : Component
{
    private const float ShortestJump = 0.1f;
    private const float LongestJump = 0.5f;

    public required UiImage background;

    /// <summary>Picture widths per second.</summary>
    public float scrollSpeed = 10;

    private Rect offset = new(0, 0, 1, 1);
    private float jump;

    public void randomizeNewPos() => jump = Dice.Cosmetic.Range(ShortestJump, LongestJump);

    protected override void OnFrame()
    {
        float x = offset.X + Clock.Delta * scrollSpeed + jump;
        jump = 0;
        // An offset of 1.15 becomes 0.15, the same place in a repeating picture.
        offset = offset with { X = x > 1 ? x - 1 : x };
        background.UvRect = offset;
    }
}
