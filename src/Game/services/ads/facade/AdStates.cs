namespace Windsock.Game.Movrin;

/// <summary>The ad states that a display listener acts on.</summary>
public static class AdStates
{
    public const string Loaded = "loaded";
    public const string Error = "error";
    public const string Hide = "hide";
    public const string RewardEarned = "incentivized_result_complete";
    public const string AudioStarting = "audio_starting";
    public const string AudioFinished = "audio_finished";
}
