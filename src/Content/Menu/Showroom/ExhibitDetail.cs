namespace Windsock.Content.Menu;

/// <summary>Shows a showroom aircraft in full only from near by: all of them at once would be several times too many triangles.</summary>
internal sealed class ExhibitDetail : Component
{
    // At a quality level whose detail is 1.
    private const float FullDetailDistance = 20;
    private const float MediumDetailDistance = 42;

    public required ExhibitModel model;

    protected override void OnLateFrame()
    {
        if (!MenuController.is3PersonActive || Camera.Main is not { } camera)
        {
            return;
        }

        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position) / Quality.Current.Detail;
        var renderer = Require<MeshRenderer>();
        (renderer.Mesh, renderer.Materials) = distance < FullDetailDistance ? model.Full
            : distance < MediumDetailDistance ? model.Medium
            : (model.Coarse, ExhibitModel.PlainPaint);
    }
}
