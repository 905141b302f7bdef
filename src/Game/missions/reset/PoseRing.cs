namespace Windsock.Game;

/// <summary>The latest poses of the aircraft. Once it is full, each new pose takes the place of the oldest.</summary>
public sealed class PoseRing
{
    public const int Capacity = 600;

    private readonly Vector3[] SavedPos = new Vector3[Capacity];
    private readonly Quaternion[] savedRot = new Quaternion[Capacity];
    private int saveCount;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Record(Transform aircraft)
    {
        SavedPos[saveCount] = aircraft.Position;
        savedRot[saveCount] = aircraft.Rotation;
        saveCount = (saveCount + 1) % Capacity;
        Count = Math.Min(Count + 1, Capacity);
    }

    /// <summary>Puts the aircraft where it was a number of poses before the newest. A fraction blends the two poses round it.</summary>
    public void Place(Transform aircraft, float posesBack)
    {
        int whole = (int)posesBack;
        int newer = SlotOf(whole);
        int older = SlotOf(whole + 1);
        aircraft.Position = Vector3.Lerp(SavedPos[newer], SavedPos[older], posesBack - whole);
        aircraft.Rotation = Quaternion.Slerp(savedRot[newer], savedRot[older], posesBack - whole);
    }

    /// <summary>How far the aircraft went between the two poses round a point of the replay.</summary>
    public float StrideAt(float posesBack)
    {
        int lastStride = Count - 2;
        if (lastStride < 0)
        {
            return 0;
        }

        // The newest pose is taken when the replay begins, sooner after the one before than the others, so its stride
        // is used only when there is no other.
        int whole = Math.Clamp((int)posesBack, Math.Min(1, lastStride), lastStride);
        return Vector3.Distance(SavedPos[SlotOf(whole)], SavedPos[SlotOf(whole + 1)]);
    }

    private int SlotOf(int posesBack) => (saveCount - 1 - Math.Min(posesBack, Count - 1) + Capacity) % Capacity;
}
