namespace Windsock.Game;

/// <summary>The long-nosed triplane's own adjustments: the height of its main wheels and a closer orbit view.</summary>
public sealed class KqScarlock : Component
{
    public const float WheelHeight = 0.03f;

    private const float OrbitDistance = 15;

    protected override void OnStart()
    {
        var wheels = Require<KqWheelsManager>().wheels;
        var onCentreLine = Array.Find(wheels, wheel => wheel.Transform.LocalPosition.X == 0);
        foreach (var wheel in wheels.Where(wheel => wheel != onCentreLine))
        {
            wheel.Transform.LocalPosition = wheel.Transform.LocalPosition with { Y = WheelHeight };
        }

        // The orbit rig is switched off while another view is current, so it is looked for on the airplane rather than in the scene.
        Owner.GetInChildren<CameraOrbit>(includeInactive: true)?.Get<KqMouseOrbit>()?.distance = OrbitDistance;
    }
}
