namespace Windsock.Rig;

/// <summary>What a pilot wants of the controls for one frame.</summary>
/// <param name="Throttle">0 to 1.</param>
/// <param name="Pitch">-1 to 1 of the full command; positive pulls.</param>
/// <param name="Roll">-1 to 1; positive is to the right.</param>
/// <param name="Rudder">-1 to 1 of the stick's travel; positive is to the right.</param>
public readonly record struct Controls(float Throttle, float Pitch = 0, float Roll = 0, float Rudder = 0, bool Brake = false);
