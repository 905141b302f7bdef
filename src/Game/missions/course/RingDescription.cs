namespace Windsock.Game;

/// <summary>The caption of a ring on a laid-out course: a title and a value.</summary>
public sealed class RingDescription : Component
{
    public required WorldText textMeshTitulo;
    public required WorldText textMeshValor;

    public void destroyMe()
    {
        textMeshTitulo.Destroy();
        textMeshValor.Destroy();
        Enabled = false;
    }
}
