namespace Windsock.Content.Services;

/// <summary>
/// A piece of advice, perhaps about one kind of objective. The title is shown only where there is room for it. Some are true only of
/// an aircraft still flying.
/// </summary>
internal sealed record FlyingTip(
    string Text, string Title = "", TipFor For = TipFor.Any, MissionType? About = null, bool NotOfAWreck = false)
{
    /// <summary>Whether it is about the aircraft flown and about what the mission asked for, where that is known.</summary>
    public bool Suits(bool isRotorcraft, IReadOnlyCollection<MissionType>? objectives, bool isWrecked = false) =>
        (For == TipFor.Any || (For == TipFor.Rotorcraft) == isRotorcraft)
        && (About is not { } objective || objectives is null || objectives.Contains(objective))
        && !(NotOfAWreck && isWrecked);
}
