namespace Windsock.Game.Movrin;

/// <summary>Hears one of the <see cref="AdStates"/>, with a tag that says where it came from.</summary>
public delegate void AdDisplayListener(string adState, string adTag);
