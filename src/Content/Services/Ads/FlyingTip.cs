namespace Windsock.Content.Services;

/// <summary>
/// A piece of advice, perhaps about some kinds of objective, of which the mission must ask for one. The title is shown only where
/// there is room for it.
/// </summary>
internal sealed record FlyingTip(
    string Text, string Title = "", TipFor For = TipFor.Any, MissionType[]? About = null, TipMoment When = TipMoment.Any)
{
    /// <summary>
    /// Whether it is about the aircraft flown, about what the mission asked for, where that is known, and true at this moment.
    /// </summary>
    public bool Suits(bool isRotorcraft, IReadOnlyCollection<MissionType>? objectives, TipMoment moment) =>
        (For == TipFor.Any || (For == TipFor.Rotorcraft) == isRotorcraft) && IsAsked(objectives) && (When & moment) != 0;

    private bool IsAsked(IReadOnlyCollection<MissionType>? objectives)
    {
        if (About is null || objectives is null)
        {
            return true;
        }

        foreach (MissionType objective in About)
        {
            if (objectives.Contains(objective))
            {
                return true;
            }
        }

        return false;
    }
}
