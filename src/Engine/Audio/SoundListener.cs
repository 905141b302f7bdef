namespace Windsock.Engine;

/// <summary>The ears of the scene. Sounds are heard from the first running listener; with none, nothing is heard.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Silences every sound and holds it where it is. The time scale has no effect on sounds.</summary>
    public static bool Paused { get; set; }

    internal static Transform? Current
    {
        get
        {
            foreach (SoundListener listener in Scene.Active<SoundListener>())
            {
                if (listener.IsRunning)
                {
                    return listener.Transform;
                }
            }

            return null;
        }
    }
}
