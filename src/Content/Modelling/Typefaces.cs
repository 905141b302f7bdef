using SkiaSharp;

namespace Windsock.Content.Modelling;

/// <summary>The system's best sans-serif face. It differs from one machine to the next, so fit text by measuring it.</summary>
public static class Typefaces
{
    private static readonly string[] Preferred = ["Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    public static SKTypeface Regular => field ??= Find(SKFontStyle.Normal);

    public static SKTypeface Bold => field ??= Find(SKFontStyle.Bold);

    private static SKTypeface Find(SKFontStyle style)
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        return SKTypeface.FromFamilyName(Array.Find(Preferred, installed.Contains), style) ?? SKTypeface.Default;
    }
}
