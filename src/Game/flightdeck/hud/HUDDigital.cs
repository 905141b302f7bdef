namespace Windsock.Game;

/// <summary>A number drawn with digit sprites. Numbers from 0 to 99 are padded to three digits.</summary>
public sealed class HUDDigital : Component
{
    private const int PaddedLength = 3;

    /// <summary>The slots, from the units up. A minus sign takes the slot after the last digit.</summary>
    public required UiImage[] digitals;
    public required Sprite[] numbers;
    public required Sprite negative;

    public int n { get; private set; }

    public void setNumber(int number)
    {
        if (number != n)
        {
            n = number;
            Show();
        }
    }

    protected override void OnCreated() => Show();

    private void Show()
    {
        long rest = Math.Abs((long)n);
        bool signOwed = n < 0;
        for (int slot = 0; slot < digitals.Length; slot++, rest /= 10)
        {
            Sprite? glyph = null;
            if (rest > 0 || (n >= 0 && slot < PaddedLength))
            {
                glyph = numbers[rest % 10];
            }
            else if (signOwed)
            {
                glyph = negative;
                signOwed = false;
            }

            digitals[slot].Enabled = glyph is not null;
            digitals[slot].Sprite = glyph;
        }
    }
}
