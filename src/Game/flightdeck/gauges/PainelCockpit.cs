namespace Windsock.Game;

/// <summary>Base of every cockpit gauge. On the lowest quality levels a gauge never starts and keeps its template's look.</summary>
public abstract class PainelCockpit : Component
{
    private const int LowestQuality = 2;

    public SceneObject? aircraft;

    /// <summary>The gauge sits in the 3D cockpit rather than on the HUD.</summary>
    public bool isOnCockpit;

    public static bool GaugesRun => Quality.Level >= LowestQuality;

    protected override void OnCreated() => Enabled &= GaugesRun;
}
