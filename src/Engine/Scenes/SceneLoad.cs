namespace Windsock.Engine;

/// <summary>A scene on its way in. One preparation runs each frame, then the scene replaces the current one.</summary>
public sealed class SceneLoad
{
    private readonly IReadOnlyList<Action> preparations;
    private int prepared;

    internal SceneLoad(SceneDefinition scene, IReadOnlyList<Action> preparations)
    {
        Definition = scene;
        this.preparations = preparations;
    }

    /// <summary>0 to 1.</summary>
    public float Progress => preparations.Count == 0 ? 1 : (float)prepared / preparations.Count;

    public bool IsDone { get; private set; }

    internal SceneDefinition Definition { get; }

    /// <summary>Whether to let one more frame be drawn at full progress, which then stays up while the scene is built.</summary>
    internal bool Lingers { get; set; }

    internal void Advance()
    {
        if (prepared < preparations.Count)
        {
            preparations[prepared++]();
        }
        else if (Lingers)
        {
            Lingers = false;
        }
        else
        {
            IsDone = true;
        }
    }
}
