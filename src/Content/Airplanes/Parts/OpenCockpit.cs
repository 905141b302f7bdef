/*
 * Lines an oval cockpit hole: Build wraps a leather tube round the rim and raises a glass screen
 * from its front, and Finish puts a window of the same half-axes in the fuselage's paint.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>An oval hole in the top of the fuselage, with a padded rim and a small windscreen.</summary>
public sealed class OpenCockpit(float z, float halfLength, float halfWidth) : AirplanePart
{
    public override void Build(Workshop shop)
    {
        const int Corners = 16;
        var hull = shop.Design.Fuselage.Shape;
        var rim = Outlines.Steps(0, 1, Corners).Select(OnRim);
        Workshop.Plain(shop.Body.Shape, Paints.Leather).Tube([.. rim], 0.05f, 6, capped: false);

        var screenTop = new Vector3(0, 0.2f, -0.08f);
        // The turn runs from 0.14 to 0.36; at 0.25 the sine is 1, the rim's foremost point.
        shop.Glass.Shape.Surface(4, 1, (u, v) => OnRim(0.14f + (0.22f * u)) + (screenTop * v * (1 - MathF.Abs(u - 0.5f))));

        Vector3 OnRim(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * turn);
            return hull.At(z + (halfLength * sin)).PointAbove(halfWidth * cos);
        }
    }

    public override void Finish(Livery livery)
    {
        livery.Above(Zone.Fuselage).Window(Stencil.Oval(0, z, halfWidth, halfLength));
    }
}
