namespace Windsock.Game;

/// <summary>One step of a manoeuvre: the controls that must be held until the aircraft reaches a sector.</summary>
internal readonly record struct ManouverStep(ControlRule Pitch, ControlRule Roll, int Sector);
