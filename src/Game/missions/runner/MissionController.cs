namespace Windsock.Game;

/// <summary>Runs the mission: lists its objectives, places their targets, counts the reports and leads on to the landing.</summary>
public sealed partial class MissionController : Component
{
    public const int MaxObjectives = 5;

    private const int FirstTargetId = (int)MissionType.PassBehindPole;

    public static ControlMode controlMode = ControlMode.DefaultMode;

    // The on-screen list, an entry for each row.
    public required SceneObject[] manouverDisplay;
    public required UIBitmapFont[] manouverName;
    public required UIBitmapFont[] manouverTime;
    public required UiImage[] starCompletedBtn;

    /// <summary>The star of a pending objective, then of a finished one.</summary>
    public required Sprite[] starCompletedImg;

    /// <summary>The targets in objective order: pole, ring, balloon, goal square.</summary>
    public required Template[] manouverPrefs;

    /// <summary>The text that a target leaves in the sky.</summary>
    public required Template manouverText;

    /// <summary>The objectives are done and the player has chosen to land. Only now do the aircraft report a landing.</summary>
    public bool manouversCompleteds;

    // For each slot: the objective's id, the required count and the achieved count.
    private int[] idMission = [];
    private int[] xTime = [];
    private readonly int[] xCompleted = new int[MaxObjectives];

    private KqGameManager kqgm = null!;

    /// <summary>What the list shows as still to do, in its order.</summary>
    public IEnumerable<MissionType> PendingObjectives =>
        Enumerable.Range(0, idMission.Length).Where(slot => !IsFull(slot)).Select(slot => (MissionType)idMission[slot]);

    /// <summary>Counts one achievement, given as its <see cref="MissionType"/> value, in every slot that asks for it.</summary>
    public void CheckMissionIsCompleted(int id)
    {
        bool allFull = idMission.Length > 0;
        for (int slot = 0; slot < idMission.Length; slot++)
        {
            if (idMission[slot] == id && !IsFull(slot))
            {
                xCompleted[slot]++;
                ShowProgress(slot);
            }

            allFull &= IsFull(slot);
        }

        if (allFull)
        {
            BeginCompletion();
        }
    }

    protected override void OnStart()
    {
        kqgm = Scene.Require<KqGameManager>();
        Clock.Scale = 1;

        if (KqGameManager.currentMission is { missionTypes: { } kinds, missionQuantity: { } counts })
        {
            // The list has five rows, and a mission file may give fewer counts than kinds.
            int slots = Math.Min(Math.Min(kinds.Count, counts.Count), MaxObjectives);
            idMission = [.. kinds.Take(slots).Select(kind => (int)kind)];
            xTime = [.. counts.Take(slots)];
        }

        MissionGenerate();
        KqTools.Ads.ShowBanner();
    }

    private static string missionDescription(int id)
    {
        return (MissionType)id switch
        {
            MissionType.Loop => "Loop",
            MissionType.InvertedLoop => "Outside Loop",
            MissionType.BarrelRoll => "Barrel Roll",
            MissionType.Roll => "Aileron Roll",
            MissionType.HalfCuban => "Half Cuban",
            MissionType.CubanEight => "Cuban Eight",
            MissionType.Immelmann => "Immelmann",
            MissionType.LandAircraft => "Land the aircraft",
            MissionType.PassBehindPole => "Pass from\n behind Pole",
            MissionType.Ring => "Ring",
            MissionType.Balloon => "Balloon",
            MissionType.Square => "Goal",
            _ => NotFound(),
        };

        string NotFound()
        {
            Log.Error($"Mission not found ! {id}");
            return "error 404";
        }
    }

    /// <summary>A name as it is laid out in rows: the space that one name has after its line break would indent its second row.</summary>
    private static string Shown(string name) => name.Replace("\n ", "\n", StringComparison.Ordinal);

    private bool IsFull(int slot) => xCompleted[slot] >= xTime[slot];

    /// <summary>Shows a row for each objective and places its targets.</summary>
    private void MissionGenerate()
    {
        for (int slot = 0; slot < manouverDisplay.Length; slot++)
        {
            int id = slot < idMission.Length ? idMission[slot] : 0;
            manouverDisplay[slot].Active = id > 0;
            if (id <= 0)
            {
                continue;
            }

            manouverName[slot].text = Shown(missionDescription(id));
            ShowProgress(slot);
            if (id >= FirstTargetId)
            {
                TargetPlacement.Scatter(manouverPrefs[id - FirstTargetId], (MissionType)id, xTime[slot]);
            }
        }
    }

    private void ShowProgress(int slot)
    {
        manouverTime[slot].text = $"{xCompleted[slot]}/{xTime[slot]}";
        starCompletedBtn[slot].Sprite = starCompletedImg[IsFull(slot) ? 1 : 0];
    }
}
