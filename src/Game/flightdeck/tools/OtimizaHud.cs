/*
 * Does nothing until executar is set, then makes one pass over the images below this object. The
 * flag is cleared before the pass, so setting it again asks for another.
 */
namespace Windsock.Game;

/// <summary>Once, when asked, swaps the placeholder sprites of the images below it for proper ones.</summary>
public sealed class OtimizaHud : Component
{
    public bool executar;
    public Sprite? whenNull;
    public Sprite? whenBackground;
    public Sprite? whenUISprite;

    protected override void OnFrame()
    {
        if (!executar)
        {
            return;
        }

        executar = false;
        // The owner comes first in the sequence, and skipping it leaves its own image alone.
        IEnumerable<SceneObject> childs = Owner.SelfAndDescendants().Skip(1);
        foreach (UiImage image in childs.Select(child => child.Get<UiImage>()).OfType<UiImage>())
        {
            image.Sprite = Replace(image.Sprite);
        }
    }

    private static bool IsCalled(Sprite? sprite, string word) => sprite?.Name.Contains(word, StringComparison.OrdinalIgnoreCase) == true;

    private Sprite? Replace(Sprite? sprite)
    {
        if (sprite is null)
        {
            return whenNull;
        }

        // The second test looks at the result of the first, so a background replacement whose name
        // contains "uisprite" is replaced once more.
        sprite = IsCalled(sprite, "background") ? whenBackground : sprite;
        return IsCalled(sprite, "uisprite") ? whenUISprite : sprite;
    }
}
