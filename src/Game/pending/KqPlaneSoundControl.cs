namespace Windsock.Game;

public sealed class KqPlaneSoundControl : Component
{
    public void updateAudios()
    {
    }
}
