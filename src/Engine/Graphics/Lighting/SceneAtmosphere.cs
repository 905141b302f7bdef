/*
 * Looks the atmosphere up afresh on each read of Current: the first enabled component among the
 * scene's active ones wins, and Atmosphere.Default serves when there is none.
 */
namespace Windsock.Engine;

/// <summary>Gives the scene its atmosphere.</summary>
public sealed class SceneAtmosphere : Component
{
    public static Atmosphere Current
    {
        get
        {
            foreach (SceneAtmosphere candidate in Scene.Active<SceneAtmosphere>())
            {
                if (candidate.Enabled)
                {
                    return candidate.Atmosphere;
                }
            }

            return Atmosphere.Default;
        }
    }

    public required Atmosphere Atmosphere { get; set; }
}
