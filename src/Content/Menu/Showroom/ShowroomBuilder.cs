using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>Fits out the showroom when the pilot first appears in it: the hall at once, then one aircraft a frame, nearest first.</summary>
internal sealed class ShowroomBuilder : Component
{
    /// <summary>How far round from straight across the aisle, toward the way in, the name board stands, in radians.</summary>
    private const float BoardTurn = 0.95f;

    private static readonly Color PlinthTop = Color.Hex(0xC3CCD9);

    public required SceneObject hall;

    /// <summary>By <see cref="Aircrafts"/> value.</summary>
    public required SceneObject[] exhibits;

    private Queue<SceneObject> waiting = [];

    protected override void OnStart()
    {
        Hall.Build(hall, Showroom.Shape, Furnish);
        Mesh plinth = Meshes.Cached("Plinth", DrawPlinth);
        foreach (SceneObject exhibit in exhibits)
        {
            exhibit.AddScenery("Plinth", plinth, MenuMaterials.Baked, Vector3.Down * Stand.Height);
            AddNameBoard(exhibit);
        }

        waiting = new Queue<SceneObject>(exhibits.OrderBy(exhibit => Vector3.Distance(exhibit.Transform.Position, Transform.Position)));
    }

    protected override void OnFrame()
    {
        if (waiting.TryDequeue(out SceneObject? exhibit))
        {
            var model = ExhibitModel.Of(MissionsHandler.NameToEnum(exhibit.Name));
            exhibit.AddScenery("Shadow", model.Shadow, ExhibitModel.ShadowMaterial(PlinthTop)).Require<MeshRenderer>().DrawDistance = 22;
            exhibit.Add(new ExhibitDetail { model = model });
        }
    }

    private static void DrawPlinth(MeshBuilder b)
    {
        const int Sides = 24;
        b.Color = PlinthTop;
        b.Disc(Vector3.Up * Stand.Height, Vector3.Up, Showroom.PlinthRadius, Sides);
        Stand.DrawRim(b, Showroom.PlinthRadius, Sides);
    }

    /// <summary>
    /// On the plinth's edge toward the aisle, turned toward the way in, so that the pilot who walks up to the aircraft stands
    /// beside the board and not on it.
    /// </summary>
    private void AddNameBoard(SceneObject exhibit)
    {
        Mesh board = Meshes.Cached("Name board", b =>
        {
            b.Color = Theme.Panel.WithAlpha(1);
            b.Box(new Vector3(0, 0, 0.03f), new Vector3(1.5f, 0.3f, 0.04f));
        });
        Vector3 place = exhibit.Transform.LocalPosition;
        var outward = Vector3.Normalize(new Vector3(-MathF.Sign(place.X) * MathF.Cos(BoardTurn), 0, -MathF.Sin(BoardTurn)));
        Vector3 foot = (place with { Y = 0.03f + place.Y }) + (outward * (Showroom.PlinthRadius + 0.2f));
        SceneObject sign = hall.AddScenery("Name board " + exhibit.Name, board, MenuMaterials.Baked, foot);
        sign.Transform.LocalEuler = new Vector3(35, Maths.HeadingOf(outward) + 180, 0);
        string title = KqInApps.getKqInAppPurchase(exhibit.Name)!.title;
        sign.Add(new WorldText { Text = title, Font = Fonts.Bold, FontSize = MathF.Min(1.5f, 22f / title.Length) });
    }

    private static void Furnish(MeshBuilder b) => HallProps.Place(
        b,
        (HallProps.DrawBench, -13.4f, -22, -90),
        (HallProps.DrawShelves, 13.5f, -22, 90),
        (HallProps.DrawCrates, 12, 25.2f, 0),
        (HallProps.DrawBarrels, -12, 25.3f, 0));
}
