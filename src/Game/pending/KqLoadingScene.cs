/*
 * Shares the next scene's name, empty at first, and a flag statically.
 */
namespace Windsock.Game;

public sealed class KqLoadingScene : Component
{
    public static string? nextSceneName = "";
    public static bool showFeaturedGame;
}
