/*
 * Draws the keyboard on a grid measured in key widths. Build walks the character rows, looks up
 * each key's words and colour, and then places Esc, Space and the arrows by hand. Cap makes the
 * plate with its words, and Named or Pointing adds the key's name or arrow above them. The words
 * are fixed text, not read from the controls, so a key that changes its job must be changed here
 * too.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>A keyboard on which every key that does something in flight is lit and says what.</summary>
internal static class KeyboardPicture
{
    private const float Pitch = 64;
    private const float KeySize = 60;
    /// <summary>
    /// Wide enough for the arrows, which are placed back from this edge: Roll right starts at 12.3
    /// widths and ends at 12.3 × 64 + 60 = 847.2, inside the board's 851.2.
    /// </summary>
    private const float Columns = 13.3f;

    private static readonly Color Steering = Color.Hex(0xD9620C);
    private static readonly Color Power = Color.Hex(0x238A4B);
    private static readonly Color Systems = Color.Hex(0x2F6DB5);
    private static readonly Color General = Color.Hex(0x55657F);

    /// <summary>Each row's keys, and how many key widths it is indented.</summary>
    private static readonly (string Keys, float Indent)[] Rows =
        [("1234567890", 1.2f), ("QWERTYUIOP", 0.5f), ("ASDFGHJKL", 0.75f), ("ZXCVBNM,./", 1.1f)];

    /// <summary>
    /// Looked up by the exact character in Rows, so letters must be capitals, and an entry whose
    /// character is in no row is not drawn.
    /// </summary>
    private static readonly Dictionary<char, (string Use, Color Color)> Uses = new()
    {
        ['1'] = ("Throttle\nidle", Power),
        ['2'] = ("10%", Power),
        ['3'] = ("20%", Power),
        ['4'] = ("30%", Power),
        ['5'] = ("40%", Power),
        ['6'] = ("50%", Power),
        ['7'] = ("60%", Power),
        ['8'] = ("70%", Power),
        ['9'] = ("80%", Power),
        ['0'] = ("Full\nthrottle", Power),
        ['Q'] = ("Flaps\ndown", Systems),
        ['W'] = ("Flaps\nup", Systems),
        ['R'] = ("Replay", General),
        ['A'] = ("Auto\ntrim", Systems),
        ['S'] = ("Slats", Systems),
        ['F'] = ("Hold left\nrudder", Steering),
        ['G'] = ("Gear", Systems),
        ['H'] = ("Hold right\nrudder", Steering),
        ['Z'] = ("Rudder\nleft", Steering),
        ['X'] = ("Rudder\nright", Steering),
        ['C'] = ("Next\nview", General),
        ['V'] = ("From\nbehind", General),
        ['B'] = ("Brakes", Systems),
        ['/'] = ("Spoilers", Systems),
    };

    public static UiRect Build(UiRect page)
    {
        // One row more than the character rows, for Space and the lower arrows: 5 × 64 = 320 high.
        UiRect board = page.Box("Keyboard").Sized(Columns * Pitch, (Rows.Length + 1) * Pitch);
        foreach ((int row, (string keys, float indent)) in Rows.Index())
        {
            // G, fifth in the third row, lands at (0.75 + 4) × 64 = 304 across and 2 × 64 = 128
            // down.
            foreach ((int column, char key) in keys.Index())
            {
                (string use, Color color) = Uses.GetValueOrDefault(key, ("", Color.White.WithAlpha(0.06f)));
                // A key without an entry still gets a faint cap and a dimmed name, so the keyboard
                // keeps its shape.
                Named(Cap(board, indent + column, row, use, color), $"{key}", lit: use != "");
            }
        }

        Named(Cap(board, 0, 0, "Pause", General), "Esc");
        // Five key widths less one gap, 316, replaces the single key size that Cap sets.
        Named(Cap(board, 3.1f, 4, "Back to the runway", General).Sized((5 * Pitch) - (Pitch - KeySize), KeySize), "Space");
        Pointing(Cap(board, Columns - 2, 3, "Dive", Steering), Icons.ArrowUp);
        Pointing(Cap(board, Columns - 3, 4, "Roll\nleft", Steering), Icons.ArrowLeft);
        Pointing(Cap(board, Columns - 2, 4, "Climb", Steering), Icons.ArrowDown);
        Pointing(Cap(board, Columns - 1, 4, "Roll\nright", Steering), Icons.ArrowRight);
        return board;
    }

    private static UiImage Cap(UiRect board, float column, int row, string use, Color color)
    {
        UiImage cap = board.Image("Key", Shapes.Button, color).Put(column * Pitch, row * Pitch, KeySize, KeySize);
        if (use != "")
        {
            // The inset from the top leaves room for the name or arrow.
            cap.Small("Use", use).Inset(left: 2, top: 24, right: 2, bottom: 3);
        }

        return cap;
    }

    private static void Named(UiImage cap, string name, bool lit = true) =>
        cap.Label("Name", name, TextStyle.Strong, color: lit ? Theme.Text : Theme.Line).At(Anchors.TopEdge, 0, -2).Sized(0, 25);

    private static void Pointing(UiImage cap, Sprite arrow) => cap.Icon("Arrow", arrow, 20).At(Anchors.Top, 0, -4);
}
