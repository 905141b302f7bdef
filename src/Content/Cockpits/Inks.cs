/*
 * Holds the shared palette: each colour is made once per run from a hex number with red in the top
 * byte, then green, then blue. The fields are read-only, so a new value here recolours whatever
 * draws with that name, and no screen can change it while running.
 */
namespace Windsock.Content.Cockpits;

/// <summary>The colours that gauges and cabins share.</summary>
internal static class Inks
{
    public static readonly Color Black = Color.Hex(0x07090C);
    public static readonly Color Face = Color.Hex(0x14171B);
    public static readonly Color Bezel = Color.Hex(0x30353C);
    public static readonly Color Tape = Color.Hex(0x3B4553);
    public static readonly Color Steel = Color.Hex(0xB4BAC2);
    public static readonly Color Brass = Color.Hex(0xD9AE55);
    public static readonly Color White = Color.Hex(0xF4F4EE);
    public static readonly Color Dim = Color.Hex(0x9AA6B2);
    public static readonly Color Green = Color.Hex(0x3DDC6A);
    public static readonly Color Yellow = Color.Hex(0xFFD23C);
    public static readonly Color Amber = Color.Hex(0xFFA023);
    public static readonly Color Red = Color.Hex(0xE8392F);
    public static readonly Color Cyan = Color.Hex(0x4FD8F0);
    public static readonly Color Magenta = Color.Hex(0xF062E0);
    public static readonly Color Sky = Color.Hex(0x2C8FE0);
    public static readonly Color Earth = Color.Hex(0x8A5526);
}
