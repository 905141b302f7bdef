namespace Windsock.Game;

/// <summary>Shows a sign while a rotorcraft lies wrecked, since unlike an airplane it is not put back by itself.</summary>
public sealed class WreckNotice : Component
{
    public required SceneObject sign;

    protected override void OnFrame() => sign.Active = AircraftsPrefab.IsHelicopter && PlayerAircraft.IsWrecked;
}
