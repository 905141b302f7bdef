using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The soft shadow that a rotorcraft throws straight down, nose at the top.</summary>
internal static class ShadowPicture
{
    public static Texture Paint(RotorcraftDesign design, RotorcraftModel model, float reach, int size)
    {
        return Texture.Draw($"{design.Id} shadow", size, size, canvas =>
        {
            canvas.Translate(size / 2f, size / 2f);
            canvas.Scale(size / (2 * reach), -size / (2 * reach));
            using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.12f);
            using SKPaint faint = Art.Fill(Color.Black.WithAlpha(0.07f));
            faint.MaskFilter = soft;
            foreach (Rotor rotor in design.LiftingRotors)
            {
                canvas.DrawCircle(rotor.Hub.X, rotor.Hub.Z, rotor.Radius, faint);
            }

            // One layer for all the meshes, so that the shadow is no darker where they overlap.
            using var blur = SKImageFilter.CreateBlur(0.09f, 0.09f);
            using var layer = new SKPaint { Color = Color.Black.WithAlpha(0.45f).ToSkia(), ImageFilter = blur };
            using SKPaint solid = Art.Fill(Color.Black);
            canvas.SaveLayer(layer);
            foreach (Mesh mesh in new[] { model.Paintwork, model.Glass, model.Fittings })
            {
                using SKPath outline = Silhouette.FromAbove(mesh);
                canvas.DrawPath(outline, solid);
            }

            canvas.Restore();
        });
    }
}
