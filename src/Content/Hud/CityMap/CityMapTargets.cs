/*
 * Creates a fixed pool of hidden dots when the component is created, then at each period hides
 * them all and shows one for each target found. The pool interleaves the kinds in the order of the
 * colour table, so a dot's index tells its kind and colour, and placing a dot only moves it and
 * switches it on.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Puts a dot on the city map over each target still to be reached, in the colour of its kind.</summary>
internal sealed class CityMapTargets : Component
{
    private const float Period = 0.25f;
    /// <summary>
    /// Shared equally by the four kinds, so at most 10 of each are shown.
    /// </summary>
    private const int MostShown = 40;
    private const float DotHeight = 0.5f;

    /// <summary>
    /// Scale and offset must be those of the map's model, or the dots drift from its ground;
    /// CityMap.Build passes its own.
    /// </summary>
    public required float scale;
    public required Vector3 offset;

    private readonly List<SceneObject> dots = [];

    private static readonly (MissionType Kind, Color Color)[] Colours =
    [
        (MissionType.Balloon, Theme.Danger),
        (MissionType.Ring, Color.Hex(0xF2C230)),
        (MissionType.PassBehindPole, Color.Hex(0x4FB3FF)),
        (MissionType.Square, Theme.Done),
    ];

    protected override void OnCreated()
    {
        for (int i = 0; i < MostShown; i++)
        {
            (MissionType kind, Color colour) = Colours[i % Colours.Length];
            SceneObject dot = Owner.AddModel(kind + "Dot", Meshes.Cached("CityMapDot " + kind, mesh => DrawDot(mesh, colour)), Dot);
            dot.Layer = Layers.DubaiMap;
            dot.Active = false;
            dots.Add(dot);
        }

        Every(0, Period, Place);
    }

    /// <summary>
    /// Made on first use and shared by the dots. Order 10 draws them over the roofs, at 3, and
    /// under the aircraft's marker, at 20.
    /// </summary>
    private static Material Dot => field ??= CityMap.Flat("Target", 10);

    private void Place()
    {
        int[] used = new int[Colours.Length];
        foreach (SceneObject dot in dots)
        {
            dot.Active = false;
        }

        foreach (MissionsColliders target in Scene.FindAll<MissionsColliders>())
        {
            int kind = KindIndex(target.Kind);
            // Steps through the dots of one kind: the third ring, kind 1, gets 1 + 4 × 2 = 9. An
            // eleventh target of a kind gets a slot of 40 or more and is left out.
            int slot = kind + (Colours.Length * used[kind]++);
            if (slot < dots.Count)
            {
                // With a scale of 12, a target at x = 1200 lands 100 from the map's centre. Its
                // own height is dropped, so the dots lie level.
                Vector3 place = (target.Transform.Position / scale) + offset;
                dots[slot].Transform.Position = place with { Y = offset.Y + DotHeight };
                dots[slot].Active = true;
            }
        }
    }

    private static int KindIndex(MissionType kind)
    {
        int index = 0;
        // Stops at the last entry without comparing it, so a kind missing from the table takes the
        // last colour and the index stays in range.
        while (index < Colours.Length - 1 && Colours[index].Kind != kind)
        {
            index++;
        }

        return index;
    }

    private static void DrawDot(MeshBuilder mesh, Color colour)
    {
        // The discs go from widest to narrowest, each raised slightly, leaving a dark rim and a
        // white ring round the colour.
        mesh.Color = Theme.Panel.WithAlpha(1);
        mesh.Disc(Vector3.Zero, Vector3.Up, 3.4f);
        mesh.Color = Color.White;
        mesh.Disc(Vector3.Up * 0.01f, Vector3.Up, 2.8f);
        mesh.Color = colour;
        mesh.Disc(Vector3.Up * 0.02f, Vector3.Up, 2.1f);
    }
}
