namespace Windsock.Game;

/// <summary>An aircraft's specification, as texts ready to show. "&lt;br/&gt;" in a text stands for a line break.</summary>
public sealed record KqInAppsCustomData(
    MenuDescription.EngineType engineTypeImage,
    string Wingspan,
    string Length,
    string FlyingWeight,
    string maximuSpeed,
    string engineName,
    string engineInfos,
    bool isAircraft = true);
