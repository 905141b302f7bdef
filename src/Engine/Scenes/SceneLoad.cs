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
    public float Progress => IsDone ? 1 : prepared / (preparations.Count + 1f);

    public bool IsDone { get; private set; }

    internal SceneDefinition Definition { get; }

    internal void Advance()
    {
        if (prepared < preparations.Count)
        {
            preparations[prepared++]();
        }
        else
        {
            IsDone = true;
        }
    }
}
