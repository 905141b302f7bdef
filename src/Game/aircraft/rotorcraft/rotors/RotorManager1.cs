namespace Windsock.Game;

/// <summary>Drives a rotor that belongs to no flying rotorcraft at a set speed.</summary>
public sealed class RotorManager1 : RotorDrive
{
    public float spd;

    protected override void OnFrame() => Spin(spd, Clock.Delta);
}
