namespace Windsock.Game;

/// <summary>Greys a part of the HUD out in a rotorcraft, and shows a notice that says why.</summary>
public sealed class AirplanesOnly : Component
{
    private const float Dimmed = 0.5f;

    public SceneObject? notice;

    /// <summary>A tab stays usable, so that its panel's notice can be read.</summary>
    public bool staysUsable;

    protected override void OnCreated()
    {
        notice?.Active = AircraftsPrefab.IsHelicopter;
        if (AircraftsPrefab.IsHelicopter)
        {
            Owner.Add(new UiGroup { Alpha = Dimmed, Interactive = staysUsable });
        }
    }
}
