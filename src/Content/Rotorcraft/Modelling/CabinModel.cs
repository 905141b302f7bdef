using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The inside of a rotorcraft: lining, floor, bulkhead, seats, controls and the housing of the instrument panel.</summary>
internal static class CabinModel
{
    public const float PanelHeight = 0.25f;
    public const float PanelTilt = 14;

    private const float EyeAboveSeat = 0.76f;

    private static readonly Color Trousers = Color.Hex(0x2B3345);

    public static IEnumerable<MeshVertex[]> Build(RotorcraftDesign design, GlazedSkin skin)
    {
        Cockpit cockpit = design.Cockpit;
        var furniture = new MeshBuilder();
        AddFloorAndBulkhead(furniture, design.Fuselage, cockpit);
        AddPanelHousing(furniture, cockpit);
        foreach (Vector3 eye in CrewEyes(cockpit))
        {
            AddSeat(furniture, eye - new Vector3(0, EyeAboveSeat, 0.05f), width: 0.46f);
            AddCyclic(furniture, eye, cockpit.Floor);
        }

        AddLegs(furniture, design.Fuselage, cockpit.Eye);

        foreach (float z in cockpit.Benches)
        {
            float y = cockpit.Floor + 0.32f;
            AddSeat(furniture, new Vector3(0, y, z), width: 1.5f * design.Fuselage.HalfWidthAt(z, y + 0.7f));
        }

        var bulkhead = new Plane(-Vector3.Forward, cockpit.BackZ);
        var lining = skin.Panels.Select(panel => panel.Behind(bulkhead).Colored(Finishes.Lining))
            .Concat(skin.Seals.Select(seal => seal.Colored(Finishes.Graphite)));
        return lining.Select(Facets.Flipped).Concat(Facets.Of(furniture));
    }

    /// <summary>The pilot's eye, then the other crew seat's if there is one.</summary>
    public static Vector3[] CrewEyes(Cockpit cockpit)
    {
        Vector3? second = cockpit.Gunner ?? (cockpit.Eye.X == 0 ? null : cockpit.Eye with { X = -cockpit.Eye.X });
        return second is { } eye ? [cockpit.Eye, eye] : [cockpit.Eye];
    }

    /// <summary>The middle of the panel's face, low enough to see the ground ahead over it.</summary>
    public static Vector3 PanelCentre(Cockpit cockpit) => new(0, cockpit.Eye.Y - 0.37f, cockpit.Eye.Z + 0.74f);

    private static void AddFloorAndBulkhead(MeshBuilder builder, Hull fuselage, Cockpit cockpit)
    {
        builder.Color = Finishes.Lining.Shaded(0.8f);

        // A little small, or its edge would prick through the skin's flat facets.
        var middle = new Vector3(0, fuselage.HeightAt(cockpit.BackZ, 0.5f), cockpit.BackZ);
        builder.Polygon(
            [.. fuselage.RingAt(cockpit.BackZ, sides: 24).Select(point => Vector3.Lerp(middle, point, 0.98f))],
            Vector3.Forward);

        builder.Color = Finishes.Graphite;
        float frontZ = cockpit.Eye.Z + 0.8f;
        builder.Surface(1, 6, (across, along) =>
        {
            float z = float.Lerp(cockpit.BackZ, frontZ, along);
            float y = MathF.Max(cockpit.Floor, fuselage.HeightAt(z, 0.05f));
            return new Vector3(((2 * across) - 1) * 0.94f * fuselage.HalfWidthAt(z, y), y, z);
        });
    }

    private static void AddPanelHousing(MeshBuilder builder, Cockpit cockpit)
    {
        Vector3 centre = PanelCentre(cockpit);
        builder.Color = Finishes.Graphite;
        using (builder.At(centre, Vector3.Right * PanelTilt))
        {
            builder.RoundedBox(
                Vector3.Forward * 0.085f,
                new Vector3(cockpit.PanelWidth + 0.05f, PanelHeight + 0.05f, 0.16f),
                0.022f,
                steps: 1);
            builder.RoundedBox(
                new Vector3(0, (PanelHeight / 2) + 0.02f, 0.03f),
                new Vector3(cockpit.PanelWidth + 0.08f, 0.03f, 0.22f),
                0.014f,
                steps: 1);
        }

        float height = MathF.Min(centre.Y - cockpit.Floor, 0.55f);
        builder.Box(centre + new Vector3(0, -height / 2, 0.08f), new Vector3(0.24f, height, 0.1f));
    }

    private static void AddSeat(MeshBuilder builder, Vector3 cushion, float width)
    {
        builder.Color = Finishes.Upholstery;
        builder.RoundedBox(cushion + new Vector3(0, -0.06f, 0.08f), new Vector3(width, 0.12f, 0.48f), 0.04f, steps: 1);
        using var reclined = builder.At(cushion - (Vector3.Forward * 0.2f), Vector3.Right * -8);
        builder.RoundedBox(Vector3.Up * 0.32f, new Vector3(width, 0.7f, 0.1f), 0.04f, steps: 1);
    }

    /// <summary>The pilot's figure ends at the waist, which is enough in an airplane but not behind this much glass.</summary>
    private static void AddLegs(MeshBuilder builder, Hull fuselage, Vector3 eye)
    {
        using var seated = builder.At(eye);
        builder.Color = Trousers;
        float heel = MathF.Max(fuselage.HeightAt(eye.Z + 0.7f, 0.16f) - eye.Y, -1);
        builder.Mirrored(() => builder.Tube(
            [new(0.09f, -0.7f, -0.12f), new(0.12f, -0.66f, 0.36f), new(0.08f, heel, 0.66f)],
            0.07f,
            sides: 5));
    }

    private static void AddCyclic(MeshBuilder builder, Vector3 eye, float floor)
    {
        Vector3 grip = eye + new Vector3(0, -0.6f, 0.36f);
        builder.Color = Finishes.Rubber;
        builder.Cylinder(new Vector3(grip.X, MathF.Max(floor, grip.Y - 0.45f), grip.Z + 0.08f), grip, 0.014f, sides: 5);
        builder.Ellipsoid(grip, new Vector3(0.026f, 0.07f, 0.03f), sides: 6);
    }
}
