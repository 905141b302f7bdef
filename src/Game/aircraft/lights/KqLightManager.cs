namespace Windsock.Game;

/// <summary>Keeps an installed airplane's body material, and the HUD's tab bar once there is one.</summary>
public sealed class KqLightManager : Component
{
    public required Material materialAviao;
    public HUDBotoes? hudBotoes;

    protected override void OnStart() => Every(0.1f, 1, findSkydome);

    private void findSkydome()
    {
        hudBotoes = Scene.Find<HUDBotoes>();
        if (hudBotoes is not null)
        {
            Cancel(findSkydome);
        }
    }
}
