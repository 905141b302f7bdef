namespace Windsock.Game;

/// <summary>Once, when asked, moves the orbit view's rig a little behind the rotorcraft.</summary>
public sealed class FixSmokeToHelicopters : Component
{
    private const float Setback = 3;

    public bool Execute;

    protected override void OnFrame()
    {
        if (Execute)
        {
            Execute = false;
            Transform? orbit = GetInChildren<CameraOrbit>(includeInactive: true)?.Transform;
            orbit?.LocalPosition = orbit.Forward * -Setback;
        }
    }
}
