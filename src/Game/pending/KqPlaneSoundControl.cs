/*
 * Holds an optional SeatBelt sound source, which updateAudios does not touch.
 */
namespace Windsock.Game;

public sealed class KqPlaneSoundControl : Component
{
    public SoundSource? SeatBelt;

    public void updateAudios()
    {
    }
}
