/*
 * Builds a pedestal whose levers are fittings of their own. Model draws the drum and the box
 * beneath it about the pivot, while Install passes the rig to the levers, which hang their moving
 * handles from that same pivot.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>An airliner's centre pedestal, with the drum that the speed-brake, thrust and flap levers swing over.</summary>
internal sealed class Quadrant(Vector3 pivot, Color color) : Fitting
{
    private const float HalfWidth = 88;
    private const float Radius = 46;
    private const float SideLeverX = 68;
    private const int Engines = 4;

    private readonly Lever[] levers =
    [
        Lever.OnQuadrant(LeverRole.SpeedBrake, pivot - (Vector3.Right * SideLeverX)),
        Lever.OnQuadrant(LeverRole.Throttle, pivot, Engines),
        Lever.OnQuadrant(LeverRole.Flaps, pivot + (Vector3.Right * SideLeverX)),
    ];

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        using MeshBuilder.Placement placed = furniture.At(pivot);
        furniture.Color = color;
        furniture.Cylinder(Vector3.Right * -HalfWidth, Vector3.Right * HalfWidth, Radius, sides: 14);
        furniture.Color = color.Shaded(0.7f);
        furniture.RoundedBox(new Vector3(0, -250, -120), new Vector3((2 * HalfWidth) + 20, 500, 520), 10, steps: 1);
        furniture.Color = Inks.Black;
        // The bands lie under the stalks: four throttles at Lever's pitch of 23 stand at (index -
        // 1.5) * 23, which gives -34.5, -11.5, 11.5 and 34.5. A change to Engines or to that pitch
        // must be repeated here.
        foreach (float x in new[] { -SideLeverX, -34.5f, -11.5f, 11.5f, 34.5f, SideLeverX })
        {
            furniture.Cylinder(Vector3.Right * (x - 4), Vector3.Right * (x + 4), Radius + 1, sides: 14, capped: false);
        }
    }

    public override void Install(CabinRig rig)
    {
        foreach (Lever lever in levers)
        {
            lever.Install(rig);
        }
    }
}
