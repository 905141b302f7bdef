namespace Windsock.Content.Locations;

/// <summary>The bed of a dried-up lake, ringed by the lines of its old shores.</summary>
public sealed record SaltPan(Vector2 Centre, Vector2 Radii, Color Crust) : IFeature
{
    private const int Shores = 5;

    public void Lay(Landscape land)
    {
        int seed = land.NewSeed();
        for (int shore = 0; shore < Shores; shore++)
        {
            Vector2[] outline = Plan.Blob(Centre, Radii * (1.3f - (0.16f * shore)), turn: 25, wander: 0.5f, seed, corners: 90);
            land.Ground.Fill(GroundLayer.Fields, Crust.WithAlpha(0.3f), outline);
            land.Ground.Line(GroundLayer.Fields, Color.White.WithAlpha(0.3f), [.. outline, outline[0]], width: 9);
        }
    }
}
