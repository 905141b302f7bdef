namespace Windsock.Game;

// The help panel, which stops time and shows how one objective is flown.
public sealed partial class MissionController
{
    public required SceneObject panelDescription;
    public required UiImage panelDescriptionBtn;
    public required UIBitmapFont PanelDescriptionText;

    /// <summary>The help pictures, by objective id less one.</summary>
    public required Sprite?[] panelDescriptionImgs;

    // The visible parts of the two sticks.
    public MeshRenderer[] joy3dLeft = [];
    public MeshRenderer[] joy3dRight = [];

    // In keyboard mode the sticks are hidden already, and closing the panel must not bring them back.
    private MeshRenderer[] hiddenSticks = [];

    /// <summary>Opens the help for the objective in a row of the list.</summary>
    public void BtnHelp(int btn)
    {
        auxTimeScale = Clock.Scale;
        Clock.Scale = 0;
        panelDescription.Active = true;
        panelDescriptionBtn.Sprite = panelDescriptionImgs[idMission[btn] - 1];
        PanelDescriptionText.text = Shown(missionDescription(idMission[btn]));
        hiddenSticks = [.. joy3dLeft.Concat(joy3dRight).Where(renderer => renderer.Enabled)];
        ShowSticks(false);
    }

    public void BtnClose()
    {
        Clock.Scale = auxTimeScale;
        panelDescription.Active = false;
        ShowSticks(true);
    }

    private void ShowSticks(bool shown)
    {
        foreach (MeshRenderer renderer in hiddenSticks)
        {
            renderer.Enabled = shown;
        }
    }
}
