using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>Fits out the showroom when the pilot first appears in it: the hall at once, then one aircraft a frame, nearest first.</summary>
internal sealed class ShowroomBuilder : Component
{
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

    private static void AddNameBoard(SceneObject exhibit)
    {
        Mesh board = Meshes.Cached("Name board", b =>
        {
            b.Color = Theme.Panel.WithAlpha(1);
            b.Box(new Vector3(0, 0, 0.03f), new Vector3(1.5f, 0.3f, 0.04f));
        });
        var beforeTheNose = new Vector3(0, 0.03f, Showroom.PlinthRadius + 0.2f);
        SceneObject sign = exhibit.AddScenery("Name board", board, MenuMaterials.Baked, beforeTheNose);
        sign.Transform.LocalEuler = new Vector3(35, 180, 0);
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
