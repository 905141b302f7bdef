/*
 * Each frame the target's world position is divided by scale and shifted by offset onto the model,
 * and the marker takes that place and the target's heading. Camera, listener and marker are
 * switched together, and closing clears target, so it has to be assigned again for another
 * showing.
 */
namespace Windsock.Game;

/// <summary>Mirrors an aircraft as a marker on a scaled model of a city.</summary>
public sealed class ScaleToMiniMap : Component
{
    private const float ProbeLength = 10000;
    private const float HeightFlattening = 80;

    public required Transform airplaneMiniMap;
    public required Camera miniMapCamera;
    public required SoundListener miniMapCameraListener;
    public Vector3 scale = new(502.3f, 6.56f, 450.7f);
    public Vector3 offset = new(-14.8f, 0, 110.3f);
    public LayerMask dubaimapalayer = LayerMask.Of(Layers.DubaiMap);
    public Transform? target;

    public void ShowMiniMap() => Show(true);

    public void CloseMiniMap()
    {
        Show(false);
        target = null;
    }

    protected override void OnFrame()
    {
        if (target is null || target.Owner.IsMissing())
        {
            return;
        }

        Vector3 position = (target.Position / scale) + offset;
        if (Physics.CastRay(position, Vector3.Down, ProbeLength, dubaimapalayer, out RayHit hit))
        {
            // The surface point plus a flattened height: with the default scale, 5248 up becomes
            // 800, then 10 above the model. Without a hit it stays at 800.
            position = hit.Point + (Vector3.Up * (position.Y / HeightFlattening));
        }

        airplaneMiniMap.Position = position;
        airplaneMiniMap.Euler = new Vector3(90, target.Euler.Y, 0);
    }

    private void Show(bool shown) => miniMapCamera.Enabled = miniMapCameraListener.Enabled = airplaneMiniMap.Owner.Active = shown;
}
