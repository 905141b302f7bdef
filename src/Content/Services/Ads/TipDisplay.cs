namespace Windsock.Content.Services;

/// <summary>
/// Shows the next tip about the aircraft flown each time it appears, and goes on to another now and then if it has a period.
/// </summary>
internal sealed class TipDisplay : Component
{
    public required FlyingTip[] tips;
    public required UiText text;
    public UiText? title;
    public float? secondsPerTip;

    private int index;

    // A run starts anywhere in the list, so that short sittings do not always teach the same thing.
    protected override void OnCreated() => index = Dice.Cosmetic.Whole(0, tips.Length);

    protected override void OnEnabled()
    {
        ShowNext();
        if (secondsPerTip is { } period)
        {
            Every(period, period, ShowNext);
        }
    }

    protected override void OnDisabled() => Cancel(ShowNext);

    protected override void OnFrame()
    {
        if (tips[index].NotOfAWreck && PlayerAircraft.IsWrecked)
        {
            ShowNext();
        }
    }

    /// <summary>
    /// The aircraft of the flight under way or just ended; before any flight, or in a developer scene with an airframe of its own,
    /// the one in the hangar.
    /// </summary>
    private static bool IsRotorcraftFlown => KqGameManager.currentAirplane is { } flown && Enum.TryParse(flown.name, out Aircrafts _)
        ? MissionsHandler.IsHelicopter(flown.name)
        : AircraftsPrefab.IsHelicopter;

    private void ShowNext()
    {
        bool isRotorcraft = IsRotorcraftFlown;
        bool isWrecked = PlayerAircraft.IsWrecked;
        for (int tried = 0; tried < tips.Length; tried++)
        {
            index = (index + 1) % tips.Length;
            if (tips[index].Suits(isRotorcraft, isWrecked))
            {
                break;
            }
        }

        text.Text = tips[index].Text;
        title?.Text = tips[index].Title;
    }
}
