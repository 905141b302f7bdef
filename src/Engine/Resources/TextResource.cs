namespace Windsock.Engine;

/// <summary>A text file packaged with the game.</summary>
public sealed record TextResource(string Text);
