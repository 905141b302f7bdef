/*
 * Draws a hall's steel parts and lamps into mesh builders that Hall supplies. Nearly everything is
 * measured from the HallShape, and most steel is drawn for one side and mirrored across x = 0.
 * DrawTrussesAndLamps bakes its own light, whereas DrawColumns leaves that to its caller, which
 * adds furniture first. FanHubs is shared with Hall, so that the turning blades meet the housings
 * drawn here.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>A hall's steelwork and lamps.</summary>
internal static class HallFrame
{
    private const int PanelsPerSide = 6;
    private const int PanesPerBay = 3;
    private const float FanRadius = 0.62f;

    private static readonly Color Steel = Color.Hex(0xC5D0DF);
    private static readonly Color DarkSteel = Color.Hex(0x27324A);
    private static readonly Color Lamplight = Color.Hex(0xFFF6DF);

    /// <summary>
    /// Both hubs lie 0.2 inside the end wall, which is the depth of the housing drawn behind them.
    /// </summary>
    public static Vector3[] FanHubs(HallShape shape) =>
        [new(-0.62f * shape.HalfWidth, 3, shape.HalfLength - 0.2f), new(0.62f * shape.HalfWidth, 3, shape.HalfLength - 0.2f)];

    public static void DrawTrussesAndLamps(MeshBuilder b, HallShape shape)
    {
        b.Color = Steel;
        b.Mirrored(() =>
        {
            // The first and last frames get columns but no truss.
            foreach (float z in shape.Frames.Skip(1).SkipLast(1))
            {
                DrawHalfTruss(b, shape, z);
            }

            // Steps of two put purlins at 1/6, 3/6 and 5/6 of the half width, the middles of every
            // other panel.
            for (int purlin = 0; purlin < PanelsPerSide; purlin += 2)
            {
                float x = shape.HalfWidth * (purlin + 1) / PanelsPerSide;
                var end = new Vector3(x, shape.RoofAt(x) - 0.08f, shape.HalfLength);
                Bar(b, end with { Z = -end.Z }, end, 0.06f);
            }
        });
        b.Color = DarkSteel;
        foreach (Vector3 lamp in shape.Lamps)
        {
            // The rod ends at the eave, the height of the trusses' lower chord.
            Bar(b, lamp, lamp with { Y = shape.Eave }, 0.018f);
            b.Cone(lamp, lamp + Vector3.Up * 0.26f, 0.33f, 0.07f, sides: 8, capped: false);
        }

        // Light is baked before the glowing cones are added, so that they keep their full colour.
        // Steelwork added after this line would stay unshaded.
        b.BakeLight();
        b.Color = Lamplight;
        foreach (Vector3 lamp in shape.Lamps)
        {
            b.Cone(lamp, lamp + Vector3.Down * 0.1f, 0.3f, sides: 8, capped: false);
        }
    }

    /// <summary>The columns, and the frames of the windows, the door and the fans.</summary>
    public static void DrawColumns(MeshBuilder b, HallShape shape)
    {
        b.Mirrored(() =>
        {
            b.Color = Steel;
            foreach (float z in shape.Frames)
            {
                // Runs half a unit past the eave, so the column's open top is not left at the
                // truss's lower chord.
                Bar(b, new Vector3(shape.HalfWidth - 0.15f, 0, z), new Vector3(shape.HalfWidth - 0.15f, shape.Eave + 0.5f, z), 0.16f);
            }

            DrawWindowFrames(b, shape);
            b.Color = Theme.Accent;
            var doorPost = new Vector3(HallShape.DoorWidth / 2, HallShape.DoorHeight / 2, -shape.HalfLength);
            b.Box(doorPost, new Vector3(0.3f, HallShape.DoorHeight, 0.4f));
        });
        b.Color = Theme.Accent;
        // The lintel crosses the middle, so it is drawn once, outside the mirror.
        b.Box(new Vector3(0, HallShape.DoorHeight + 0.1f, -shape.HalfLength), new Vector3(HallShape.DoorWidth + 0.3f, 0.26f, 0.4f));
        b.Color = DarkSteel;
        b.Box(new Vector3(0, 2.4f, shape.HalfLength - 0.1f), new Vector3(8.6f, 2.1f, 0.2f));
        foreach (Vector3 hub in FanHubs(shape))
        {
            b.Cylinder(hub, hub + Vector3.Forward * 0.2f, FanRadius, sides: 16);
        }
    }

    /// <summary>
    /// Draws the truss from the middle of the hall to one wall. Lower and Upper turn a panel
    /// number, fractions included, into a point on each chord.
    /// </summary>
    private static void DrawHalfTruss(MeshBuilder b, HallShape shape, float z)
    {
        Bar(b, Lower(0), Lower(PanelsPerSide), 0.09f);
        Bar(b, Upper(0), Upper(PanelsPerSide), 0.09f);
        for (int panel = 0; panel < PanelsPerSide; panel++)
        {
            // The struts zigzag, up to the middle of the panel and down to its end. With a half
            // width of 12, panel 0 goes from x = 0 up to 1 and down to 2.
            Bar(b, Lower(panel), Upper(panel + 0.5f), 0.05f);
            Bar(b, Upper(panel + 0.5f), Lower(panel + 1), 0.05f);
        }

        // A brace from the lower chord, 0.7 of a panel short of the wall, down to 1.1 below the
        // eave.
        Bar(b, Lower(PanelsPerSide - 0.7f), Lower(PanelsPerSide) + Vector3.Down * 1.1f, 0.07f);

        Vector3 Lower(float panel) => new(shape.HalfWidth * panel / PanelsPerSide, shape.Eave, z);

        Vector3 Upper(float panel) => Lower(panel) with { Y = shape.RoofAt(Lower(panel).X) - 0.12f };
    }

    private static void DrawWindowFrames(MeshBuilder b, HallShape shape)
    {
        float x = shape.HalfWidth;
        b.Color = DarkSteel;
        foreach (float y in (float[])[HallShell.SillHeight, HallShell.LintelHeight])
        {
            Bar(b, new Vector3(x, y, -shape.HalfLength), new Vector3(x, y, shape.HalfLength), 0.08f);
        }

        // Each frame but the last begins a bay, so the frames must be in rising order of z.
        foreach (float frame in shape.Frames.SkipLast(1))
        {
            // Starts at 1 because the column stands at 0. Three panes need two posts, at 2 and 4
            // in a bay of 6.
            for (int pane = 1; pane < PanesPerBay; pane++)
            {
                float z = frame + shape.BayLength * pane / PanesPerBay;
                Bar(b, new Vector3(x, HallShell.SillHeight, z), new Vector3(x, HallShell.LintelHeight, z), 0.045f);
            }
        }
    }

    /// <summary>
    /// Thin bars get three sides and thicker ones four, with 0.07 counting as thick. The ends are
    /// open, so they should meet or enter another part.
    /// </summary>
    private static void Bar(MeshBuilder b, Vector3 from, Vector3 to, float radius) =>
        b.Cylinder(from, to, radius, sides: radius < 0.07f ? 3 : 4, capped: false);
}
