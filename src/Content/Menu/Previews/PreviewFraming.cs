namespace Windsock.Content.Menu;

/// <summary>Keeps a preview camera on the generator's aircraft, seen from ahead, aside and above, wherever that has been put.</summary>
internal sealed class PreviewFraming : Component
{
    private const float FieldOfView = 14;
    private const float DistancePerRadius = 6.5f;

    private static readonly Vector3 TowardsCamera = Vector3.Normalize(new Vector3(0.8f, 0.36f, 0.66f));

    public required PreviewGenerator generator;

    protected override void OnLateFrame()
    {
        if (generator.obj.IsMissing())
        {
            return;
        }

        Transform aircraft = generator.obj.Transform;
        Bounds bounds = ModelBounds.Of(generator.obj);
        generator.mainCamera.FieldOfView = FieldOfView;
        Transform.Position = bounds.Centre + aircraft.DirectionToWorld(TowardsCamera) * bounds.Extents.Length() * DistancePerRadius;
        Transform.LookAt(bounds.Centre, aircraft.Up);
    }
}
