using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>The top of a closed cabin: the pillars between its windows, the beam over the windscreen and the head lining.</summary>
internal sealed class Roof(Color frame, Color lining) : Fitting
{
    private const float Height = 340;
    private const float Tumblehome = 0.86f;
    private const int Segments = 12;

    private static readonly Vector3 Brow = new(0, 178, 590);

    public float PillarRadius { get; init; } = 20;

    /// <summary>Where posts divide the windscreen, in shares of the way from its middle to either side.</summary>
    public float[] Posts { get; init; } = [];

    /// <summary>A switch panel hangs over the middle of the windscreen.</summary>
    public bool HasOverheadPanel { get; init; }

    /// <summary>The cabin is tall enough for a row of side windows under a lined wall, rather than glass up to the roof.</summary>
    public bool HasSideWindows { get; init; }

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        using MeshBuilder.Placement level = Tub.Level(furniture, board);
        Vector3 sill = Tub.SillOf(board);
        furniture.Color = lining;
        furniture.Surface(Segments, 6, (across, aft) => OnRoof(sill, (2 * across) - 1, aft));
        furniture.Panel(new Vector3(0, (Height + sill.Y) / 2, Tub.Back), new Vector2(2 * sill.X, Height - sill.Y));

        furniture.Color = frame;
        furniture.Tube([.. Steps(share => OnRoof(sill, (2 * share) - 1, 0))], PillarRadius);
        furniture.Mirrored(() =>
        {
            furniture.Tube([.. Steps(aft => OnRoof(sill, 1, aft))], PillarRadius);
            furniture.Tube([sill + (Vector3.Forward * 90), OnRoof(sill, 1, 0)], PillarRadius);
            furniture.Tube([sill with { Z = -140 }, OnRoof(sill, 1, 0.6f)], 1.6f * PillarRadius);
            foreach (float share in Posts)
            {
                furniture.Tube([new Vector3(share * sill.X * 1.1f, sill.Y, sill.Z + 230), OnRoof(sill, share, 0)], 0.8f * PillarRadius);
            }

            if (HasSideWindows)
            {
                AddSideWindows(furniture, sill);
            }
        });

        if (HasOverheadPanel)
        {
            AddOverheadPanel(furniture);
        }
    }

    private void AddSideWindows(MeshBuilder furniture, Vector3 sill)
    {
        const float RailY = 40;
        const float RailFront = 580;
        Vector3 OnRail(float aft) => new(sill.X, RailY, OnRoof(sill, 1, aft).Z);

        furniture.Tube([new Vector3(sill.X, RailY, RailFront), OnRail(1)], 0.7f * PillarRadius);
        foreach (float z in new[] { 330f, 95f })
        {
            furniture.Tube([sill with { Z = z }, new Vector3(sill.X, RailY, z)], 0.8f * PillarRadius);
        }

        furniture.Color = lining;
        furniture.Surface(Segments, 2, (aft, up) => Vector3.Lerp(OnRail(aft), OnRoof(sill, 1, aft), up));
        furniture.Color = frame;
    }

    private static IEnumerable<Vector3> Steps(Func<float, Vector3> point) => Outlines.Steps(0, 1, Segments).Select(point);

    /// <summary>A point of the roof: across runs from -1 to 1, and aft from the windscreen at 0 to the bulkhead at 1.</summary>
    private static Vector3 OnRoof(Vector3 sill, float across, float aft)
    {
        float edge = MathF.Pow(across, 4);
        float y = float.Lerp(Brow.Y, Height, Maths.SmoothStep(-0.2f, 0.45f, aft)) - (35 * edge) - 36;
        return new Vector3(across * sill.X * Tumblehome, y, float.Lerp(Brow.Z - (50 * edge), Tub.Back, aft));
    }

    private static void AddOverheadPanel(MeshBuilder furniture)
    {
        using MeshBuilder.Placement sloping = furniture.At(new Vector3(0, 215, 390), new Vector3(20, 0, 0));
        furniture.Color = Inks.Tape;
        furniture.RoundedBox(Vector3.Zero, new Vector3(420, 50, 400), 12, steps: 1);
        for (int key = 0; key < 40; key++)
        {
            Color unlit = key % 3 == 0 ? Inks.White : Inks.Black;
            furniture.Color = key % 7 == 0 ? Inks.Amber : unlit;
            furniture.Disc(new Vector3(((key % 8) - 3.5f) * 46, -27, ((key / 8) - 2) * 74), Vector3.Down, 12, sides: 6);
        }
    }
}
