namespace Windsock.Game;

/// <summary>Measures a model by the vertices that are drawn, which unlike its parts' boxes is exact at any attitude.</summary>
public static class ModelBounds
{
    public static IEnumerable<MeshRenderer> VisibleParts(SceneObject model) =>
        model.GetAllInChildren<MeshRenderer>().Where(part => part is { Enabled: true, Mesh: not null, Material: not null });

    public static IEnumerable<Vector3> Points(SceneObject model) =>
        VisibleParts(model).SelectMany(part => part.Mesh!.Positions.Select(part.Transform.PointToWorld));

    public static Bounds Of(SceneObject model) => Bounds.Around([.. Points(model)]);
}
