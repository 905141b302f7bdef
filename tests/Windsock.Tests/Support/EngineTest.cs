namespace Windsock.Tests;

/// <summary>A test that starts in an empty scene with the game's resources at hand, and fails on anything logged as an error.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    public virtual void Dispose() => Game.Dispose();
}
