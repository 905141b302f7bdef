namespace Windsock.Rig;

/// <summary>An aircraft can be brought through points as high, as low and as awkwardly placed as a mission's targets.</summary>
public sealed class TargetCheck : IHandlingCheck
{
    private static readonly (Vector3 Point, float Heading)[] Gates =
    [
        (new Vector3(250, 190, 280), 20), (new Vector3(200, 100, 290), 200), (new Vector3(-60, 15, 70), 110),
        (new Vector3(-290, 180, -290), 45), (new Vector3(60, 15, -200), 300), (new Vector3(70, 120, -180), 170),
    ];

    public bool AppliesTo(Trial trial) => true;

    public void Run(Trial trial)
    {
        var pilot = trial.StartAloft(100);
        var began = Clock.Now;
        var passed = Gates.Count(gate => pilot.FlyThrough(gate.Point, Pilot.DirectionOf(gate.Heading)));
        trial.Expect(passed == Gates.Length, $"passes {passed} of {Gates.Length} points along their headings in {Clock.Now - began:0} s");
    }
}
