namespace Windsock.Game;

/// <summary>The scenes that the game moves between.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Menu = "MenuScene";
    public const string Flight = "BuildAircraft";
}
