namespace Windsock.Game;

/// <summary>The strip that opens beside a button of a <see cref="FoldingStrip"/>, with one item selected.</summary>
public abstract class ItemStrip : MenuStrip
{
    private const float ItemsLeftOfSelection = 1.5f;

    /// <summary>The distance from one button to the next.</summary>
    protected int PitchOf(StripButton button) => leftOffsetPixels + (int)MathF.Ceiling(button.Width);

    /// <summary>Lays out one button for each name.</summary>
    protected T[] Fill<T>(Template template, IEnumerable<string> names) where T : StripButton
    {
        List<T> made = [];
        int x = 0;
        foreach (string name in names)
        {
            made.Add(AddButton<T>(template, name, x));
            x += PitchOf(made[^1]);
        }

        return [.. made];
    }

    protected void ScrollTo(int index, float buttonWidth) =>
        myScroll.HorizontalPosition = ScrollShare((index - ItemsLeftOfSelection) * (leftOffsetPixels + buttonWidth));
}
