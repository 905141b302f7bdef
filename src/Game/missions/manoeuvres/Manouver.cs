namespace Windsock.Game;

/// <summary>Recognises one manoeuvre by following samples of the flight through its steps.</summary>
/// <param name="damp">How many samples with the wrong controls are forgiven within one step.</param>
/// <param name="resetOthers">Completing this manoeuvre starts all the others again too.</param>
internal sealed class Manouver(string name, MissionType idManouver, int damp, bool resetOthers, ManouverStep[] manouverSteps)
{
    private int step;
    private int ctdDamp;

    public string name { get; } = name;

    public MissionType idManouver { get; } = idManouver;

    public bool resetOthers { get; } = resetOthers;

    public void Restart() => step = 0;

    /// <summary>Takes one sample, and says whether it completed the manoeuvre.</summary>
    public bool Follow(int pitchState, int rollState, int sector)
    {
        ManouverStep next = manouverSteps[step];
        if (!next.Pitch.Allows(pitchState) || !next.Roll.Allows(rollState))
        {
            CountFault();
            return false;
        }

        if (sector != next.Sector)
        {
            return false;
        }

        ctdDamp = 0;
        step = (step + 1) % manouverSteps.Length;
        return step == 0;
    }

    private void CountFault()
    {
        ctdDamp++;
        if (ctdDamp > damp)
        {
            step = 0;
            ctdDamp = 0;
        }
    }
}
