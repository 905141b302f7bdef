namespace Windsock.Engine;

/// <summary>A character's place in an atlas page, and its box in pixels relative to the pen.</summary>
internal readonly record struct Glyph(Texture Page, Rect Uv, Rect Box);
