namespace Windsock.Desktop;

/// <summary>The machine lacks something that the game cannot run without. The message is one line for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
