namespace Windsock.Game;

/// <summary>A target's trigger. Its tag says what it is: a balloon counts when the aircraft enters it, the others when it leaves.</summary>
public sealed class MissionsColliders : Component, ITriggerListener
{
    private const float SkyTextLead = 500;
    private const int SkyTextSizeStep = 40;

    /// <summary>What is left where the aircraft met the target.</summary>
    public Template? celebration;

    private MissionController mc = null!;
    private bool counted;

    public MissionType Kind => Target.Kind;

    private (MissionType Kind, string SkyText) Target => Owner.Tag switch
    {
        "balloon" => (MissionType.Balloon, "BALLOON \nDESTROYED"),
        "square" => (MissionType.Square, "GOAL \nPASSED"),
        "ring" => (MissionType.Ring, "RING \nPASSED"),
        "pole" => (MissionType.PassBehindPole, "POLE \nPASSED"),
        _ => throw new InvalidOperationException($"\"{Owner.Tag}\" is not the tag of a target."),
    };

    public void OnOverlapBegan(Collider other)
    {
        if (Kind == MissionType.Balloon)
        {
            CountIfAircraft(other);
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (Kind != MissionType.Balloon)
        {
            CountIfAircraft(other);
        }
    }

    protected override void OnStart() => mc = Scene.Require<MissionController>();

    private void CountIfAircraft(Collider other)
    {
        // Several of the aircraft's colliders can cross before the target is gone at the end of the frame. Only the aircraft in
        // flight sets a target off: not debris, a wreck, or the aircraft as a replay carries it back.
        if (counted || other.IsMissing() || !PlayerAircraft.IsFlown)
        {
            return;
        }

        if (PlayerAircraft.Find() is { } aircraft && other.Transform.IsWithin(aircraft.Transform))
        {
            counted = true;
            Owner.Destroy();
            celebration?.Create(aircraft.Transform.Position, Quaternion.Identity);
            colliderComplete(aircraft.Transform);
            mc.CheckMissionIsCompleted((int)Kind);
        }
    }

    private void colliderComplete(Transform aircraft) => ManouverTextManager.Leave(
        mc.manouverText,
        Target.SkyText,
        aircraft.Position + aircraft.Forward * SkyTextLead,
        sizeFactor: (int)aircraft.Position.Length() / SkyTextSizeStep);
}
