/*
 * Carries one public flag, canPlay, which stays false until set.
 */
namespace Windsock.Game;

public sealed class KqSoundEngineRCManager : Component
{
    public bool canPlay;
}
