/*
 * Models the ring sight on the middle line once, then one gun inside Mirrored, which supplies its
 * twin. The gun's parts are placed from an origin just above the panel's top, tilted against the
 * dash's pitch.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>The two guns on the cowl of an early fighter, with a ring sight between them.</summary>
internal sealed class TwinGuns : Fitting
{
    private const float Spacing = 150;
    /// <summary>
    /// How far forward the muzzle lies from the gun's origin; the barrel starts at 200, so it is
    /// 700 long.
    /// </summary>
    private const float Length = 900;

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        furniture.Color = Inks.Face;
        // Stops 22 below the boresight, where the ring of that radius begins.
        furniture.Cylinder(new Vector3(0, board.Top, 0), new Vector3(0, Dash.Boresight - 22, 0), 1.6f, sides: 5);
        using (furniture.At(Vector3.Up * Dash.Boresight, new Vector3(90, 0, 0)))
        {
            furniture.Torus(Vector3.Zero, 22, 1.5f, sides: 20, tubeSides: 4);
        }

        furniture.Mirrored(() =>
        {
            using MeshBuilder.Placement level = furniture.At(new Vector3(Spacing, board.Top + 8, 0), new Vector3(-Dash.Pitch, 0, 0));
            furniture.Color = Inks.Tape;
            furniture.RoundedBox(new Vector3(0, 0, 90), new Vector3(52, 54, 260), 6, steps: 1);
            furniture.Color = Inks.Bezel;
            furniture.Cylinder(new Vector3(0, 10, 200), new Vector3(0, 10, Length), 25);
            furniture.Cylinder(new Vector3(0, 30, Length - 20), new Vector3(0, 58, Length - 20), 3, sides: 4);
            furniture.Color = Inks.Brass;
            // Starts inside the receiver, whose rear face is at -40, and so shows only its last 6.
            furniture.Cylinder(new Vector3(0, 2, -30), new Vector3(0, 2, -46), 9, sides: 10);
            furniture.Tube([new(26, 8, 20), new(48, 8, 10), new(50, 34, -10)], 5, sides: 6);
        });
    }
}
