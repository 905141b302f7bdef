namespace Windsock.Engine;

/// <summary>The indices of a batch, from the first one up to the next run, that share a texture.</summary>
public readonly record struct BatchRun(int FirstIndex, Texture? Texture);
