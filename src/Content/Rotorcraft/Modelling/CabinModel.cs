using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The inside of a rotorcraft: trimmed lining, floor, bulkhead, seats, the pilots' controls and the instrument panel's housing.</summary>
internal static class CabinModel
{
    public const float PanelHeight = 0.25f;
    public const float PanelWidth = 2 * PanelHeight;

    /// <summary>Leans the panel back to face the pilot's eye.</summary>
    public const float PanelTilt = 22;

    private const float EyeAboveSeat = 0.76f;

    private static readonly Color Trousers = Color.Hex(0x2B3345);

    public static IEnumerable<MeshVertex[]> Build(RotorcraftDesign design, GlazedSkin skin)
    {
        Cockpit cockpit = design.Cockpit;
        var furniture = new MeshBuilder();
        AddFloorAndBulkhead(furniture, design.Fuselage, cockpit);
        Color housing = design.Category == AircraftCategory.Army ? Finishes.Olive : Finishes.Graphite.Shaded(1.25f);
        AddPanelHousing(furniture, design.Fuselage, cockpit, housing);
        foreach (Vector3 eye in CrewEyes(cockpit))
        {
            AddSeat(furniture, eye - new Vector3(0, EyeAboveSeat, 0.05f), width: 0.46f, hasHeadrest: true);
            CabinControls.Add(furniture, design.Fuselage, eye, cockpit.Floor);
        }

        AddLegs(furniture, design.Fuselage, cockpit.Eye);

        foreach (float z in cockpit.Benches)
        {
            float y = cockpit.Floor + 0.32f;
            AddSeat(furniture, new Vector3(0, y, z), width: 1.5f * design.Fuselage.HalfWidthAt(z, y + 0.7f));
        }

        var bulkhead = new Plane(-Vector3.Forward, cockpit.BackZ);
        var lining = skin.Panels.Select(panel => CabinTrim.Lined(panel.Behind(bulkhead), cockpit.Eye.Y))
            .Concat(skin.Seals.Select(seal => CabinTrim.Plain(seal.Colored(CabinTrim.Gasket))));
        return lining.Select(Facets.Flipped).Concat(Facets.Of(furniture).Select(CabinTrim.Plain));
    }

    /// <summary>The pilot's eye, then the other crew seat's if there is one.</summary>
    public static Vector3[] CrewEyes(Cockpit cockpit)
    {
        Vector3? second = cockpit.Gunner ?? (cockpit.Eye.X == 0 ? null : cockpit.Eye with { X = -cockpit.Eye.X });
        return second is { } eye ? [cockpit.Eye, eye] : [cockpit.Eye];
    }

    /// <summary>The middle of the panel's housing: low enough to see the ground ahead over it, and clear of the sticks on screen.</summary>
    public static Vector3 PanelCentre(Cockpit cockpit) => new(0, cockpit.Eye.Y - 0.3f, cockpit.Eye.Z + 0.7f);

    /// <summary>
    /// Where the faces of the panel sit across the cabin: the pilot's straight ahead of the pilot, and the console's beside it
    /// toward the middle when a second seat stands beside the pilot's.
    /// </summary>
    public static float[] FaceXs(Hull fuselage, Cockpit cockpit)
    {
        Vector3 centre = PanelCentre(cockpit);
        float room = (0.95f * fuselage.HalfWidthAt(centre.Z, centre.Y)) - (PanelWidth / 2) - 0.02f;
        float x = MathF.Min(cockpit.Eye.X, MathF.Max(room, 0));
        return x > PanelWidth / 2 && cockpit.Gunner is null ? [x, x - PanelWidth] : [x];
    }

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

    /// <summary>A slab behind the faces with a padded glare shield over them, and a console down to the floor between the seats.</summary>
    private static void AddPanelHousing(MeshBuilder builder, Hull fuselage, Cockpit cockpit, Color housing)
    {
        Vector3 centre = PanelCentre(cockpit);
        float[] faces = FaceXs(fuselage, cockpit);
        float left = MathF.Min(faces[^1] - (PanelWidth / 2), -cockpit.PanelWidth / 2) - 0.03f;
        float right = MathF.Max(faces[0] + (PanelWidth / 2), cockpit.PanelWidth / 2) + 0.03f;
        using (builder.At(centre with { X = (left + right) / 2 }, Vector3.Right * PanelTilt))
        {
            builder.Color = housing;
            builder.RoundedBox(Vector3.Forward * 0.09f, new Vector3(right - left, PanelHeight + 0.05f, 0.16f), 0.02f, steps: 1);
            builder.Color = Finishes.Graphite.Shaded(0.75f);
            builder.RoundedBox(
                new Vector3(0, (PanelHeight / 2) + 0.025f, 0.06f),
                new Vector3(right - left + 0.03f, 0.032f, 0.24f),
                0.015f,
                steps: 1);
        }

        // Under the panel's lower edge and set back from it, so that it hides none of the faces.
        float top = centre.Y - (0.6f * PanelHeight);
        float height = MathF.Max(top - cockpit.Floor, 0.1f);
        if (faces.Length > 1)
        {
            builder.Color = Finishes.Graphite;
            builder.RoundedBox(new Vector3(0, top - (height / 2), centre.Z + 0.12f), new Vector3(0.24f, height, 0.22f), 0.03f, steps: 1);
        }
    }

    private static void AddSeat(MeshBuilder builder, Vector3 cushion, float width, bool hasHeadrest = false)
    {
        builder.Color = Finishes.Upholstery;
        builder.RoundedBox(cushion + new Vector3(0, -0.06f, 0.08f), new Vector3(width, 0.12f, 0.48f), 0.04f, steps: 1);
        using var reclined = builder.At(cushion - (Vector3.Forward * 0.2f), Vector3.Right * -8);
        builder.RoundedBox(Vector3.Up * 0.32f, new Vector3(width, 0.7f, 0.1f), 0.04f, steps: 1);
        if (hasHeadrest)
        {
            builder.Color = Finishes.Upholstery.Shaded(0.7f);
            builder.Box(new Vector3(0, 0.76f, 0.02f), new Vector3(0.6f * width, 0.18f, 0.12f));
        }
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
}
