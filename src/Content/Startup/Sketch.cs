using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Startup;

/// <summary>Shorthand for flat illustration: shapes written as SVG path data, colours as 0xRRGGBB.</summary>
internal static class Sketch
{
    /// <summary>An <see cref="Art.Gradient"/> of colours written as 0xRRGGBB.</summary>
    public static SKPaint Gradient(float top, float bottom, params uint[] colors) =>
        Art.Gradient(top, bottom, Array.ConvertAll(colors, rgb => Color.Hex(rgb)));

    extension(SKCanvas canvas)
    {
        public void Shape(string pathData, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(pathData);
            canvas.DrawPath(path, paint);
        }

        public void Shape(string pathData, uint rgb, float alpha = 1f) => canvas.Shape(pathData, Art.Fill(Color.Hex(rgb, alpha)));

        public void Lines(string pathData, uint rgb, float width, float alpha = 1f) =>
            canvas.Shape(pathData, Art.Stroke(Color.Hex(rgb, alpha), width));

        /// <summary>Moves, scales and turns what is drawn until the result is disposed.</summary>
        public SKAutoCanvasRestore Placed(float x, float y, float scale = 1f, float degrees = 0f)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }
    }
}
