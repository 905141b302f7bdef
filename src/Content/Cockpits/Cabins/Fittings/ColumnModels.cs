/*
 * Adds the shapes of control columns to a MeshBuilder: a post, a wheel and two kinds of grip. Each
 * method works about the builder's current origin, so the caller places the shape first, and -z is
 * the side that faces the pilot. Each sets the builder's colour before a part and leaves the last
 * one set.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>The shapes of wheels and grips, upright and about their middles.</summary>
internal static class ColumnModels
{
    private static readonly Color Rubber = Color.Hex(0x2B2D31);

    /// <summary>
    /// Hangs down from the origin, so that a grip modelled at the same origin sits on its top.
    /// </summary>
    public static void Post(MeshBuilder shape, float length, float radius)
    {
        shape.Color = Inks.Tape;
        shape.Cylinder(Vector3.Down * length, Vector3.Zero, radius, sides: 10);
    }

    /// <summary>
    /// The size scales the shaft as well: 40 at a size of 0.66 reaches 26.4 deep.
    /// </summary>
    public static void Yoke(MeshBuilder shape, Color color, float size, float shaft)
    {
        using MeshBuilder.Placement sized = shape.At(Vector3.Zero, scale: new Vector3(size));
        shape.Color = Inks.Steel;
        shape.Cylinder(Vector3.Down * 10, new Vector3(0, -10, shaft), 9, sides: 8, capped: false);
        shape.Color = color;
        shape.RoundedBox(Vector3.Zero, new Vector3(104, 50, 36), 15);
        shape.Mirrored(() =>
        {
            // Set again inside the action, which ends in Rubber, so that the tube does not depend
            // on the colour left before it.
            shape.Color = color;
            shape.Tube([new(40, -2, 0), new(100, -12, 0), new(140, -12, 0), new(162, -2, 0), new(172, 20, 0)], 14);
            shape.Color = Rubber;
            shape.Tube([new(170, 10, 0), new(174, 40, 0), new(172, 66, 0)], 16);
            shape.Sphere(new Vector3(171, 68, 0), 18, sides: 10);
        });
        // Outside the mirrored part, so that only the left grip has a button.
        shape.Color = Inks.Red;
        shape.Sphere(new Vector3(-166, 77, -11), 6, sides: 8);
        shape.Color = Inks.Steel;
        shape.RoundedBox(new Vector3(0, 8, -18), new Vector3(54, 13, 4), 2, steps: 1);
    }

    public static void PistolGrip(MeshBuilder shape)
    {
        shape.Color = Rubber;
        shape.Tube([new(0, -70, 0), new(0, -30, -6), new(0, 14, 4)], 17, sides: 10);
        using MeshBuilder.Placement head = shape.At(new Vector3(0, 22, 4), new Vector3(28, 0, 0));
        // From here on the parts lie in the tilted head's space, so the button and the cone lean
        // with it.
        shape.RoundedBox(Vector3.Zero, new Vector3(48, 44, 34), 14, steps: 3);
        shape.Color = Inks.Red;
        shape.Cylinder(new Vector3(-10, 5, -10), new Vector3(-10, 5, -21), 6, sides: 10);
        shape.Color = Inks.Dim;
        shape.Cone(new Vector3(9, 3, -10), new Vector3(9, 3, -25), 10, 4, sides: 8);
    }

    /// <summary>The ring that early fighters were flown with, and its firing button.</summary>
    public static void SpadeGrip(MeshBuilder shape, Color binding)
    {
        const float Radius = 40;
        shape.Color = Inks.Brass;
        // Placed before the ring's turn, in upright axes. It sits on the ring's centre line, as 24
        // and 32 from the middle give a distance of 40, the radius.
        shape.Cylinder(new Vector3(-24, Radius + 32, 10), new Vector3(-24, Radius + 32, -15), 8, sides: 10);
        shape.Color = binding;
        using MeshBuilder.Placement upright = shape.At(Vector3.Up * Radius, new Vector3(90, 0, 0));
        // The quarter turn about x stands the ring up, and the shift by its radius puts its lowest
        // point at the origin, on top of the post.
        shape.Torus(Vector3.Zero, Radius, 9.5f, sides: 20);
    }
}
