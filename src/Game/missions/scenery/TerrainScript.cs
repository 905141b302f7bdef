namespace Windsock.Game;

/// <summary>Marks the root of the flight scene's terrain.</summary>
public sealed class TerrainScript : Component
{
    public readonly List<SceneObject> childs = [];

    /// <summary>Lists every object below the terrain in <see cref="childs"/>, each before its own children.</summary>
    public void populateChildList()
    {
        childs.Clear();
        AddChildrenOf(Transform);
    }

    /// <summary>The renderers that draw the ground: the terrain's own and those of its direct children.</summary>
    public IEnumerable<MeshRenderer> Renderers()
    {
        return Transform.Children.ToArray().Prepend(Transform).Select(node => node.Owner.Get<MeshRenderer>()).OfType<MeshRenderer>();
    }

    private void AddChildrenOf(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            childs.Add(child.Owner);
            AddChildrenOf(child);
        }
    }
}
