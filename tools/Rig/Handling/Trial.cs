namespace Windsock.Rig;

/// <summary>An aircraft at a location: starts fresh flights for the checks, and takes their results.</summary>
public sealed record Trial(string Aircraft, string Location, Report Report)
{
    public bool IsRotorcraft => MissionsHandler.IsHelicopter(Aircraft);

    /// <summary>A new game, with the aircraft standing on the runway.</summary>
    public Pilot Start(float frameRate = 30, bool byKeys = false) =>
        FreeFlight.Start(new HeadlessGame { FrameRate = frameRate }, Aircraft, Location, byKeys);

    /// <summary>A new game, with the aircraft flown up to a height and steady there along the runway's heading.</summary>
    public Pilot StartAloft(float height)
    {
        var pilot = Start();
        return pilot.TakeOff() && pilot.Settle(height, Pilot.Runway.Heading)
            ? pilot
            : throw new GameFaultException($"could not climb to {height}");
    }

    public void Expect(bool holds, string result) => Report.Add(holds, $"{Aircraft,-28} {result}");

    /// <summary>Reports a figure with its limit. It counts only if the leg that measured it was flown to its end.</summary>
    public void AtMost(string figure, float value, float limit, bool flown) =>
        Expect(flown && value <= limit, $"{figure} {value:0.##} (at most {limit}){(flown ? "" : ", not completed")}");
}
