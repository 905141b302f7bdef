namespace Windsock.Rig;

/// <summary>The game logged a fault or an unexpected error, or did not get where it was expected to.</summary>
public sealed class GameFaultException(string message) : Exception(message);
