namespace Windsock.Game;

/// <summary>Puts the showroom's panel over, and its selector under, the aircraft that the pilot has walked up to.</summary>
public sealed class HangarController : Component
{
    public const string ExhibitTag = "AircraftMenu";

    public required Transform PlayerSpawnPoint;

    /// <summary>The hall's aircraft, by <see cref="Game.Aircrafts"/> value.</summary>
    public required Transform[] Aircrafts;

    /// <summary>Its first child holds a button, its second a text.</summary>
    public required SceneObject LocalCanvas;

    public required Sprite Owned;
    public required SceneObject selector;

    /// <summary>The record of the aircraft under the selector, if the open strip holds it.</summary>
    public DefinitionAirplane? selectedAirplane;

    private UiButton canvasButton = null!;
    private UiText canvasText = null!;
    private Vector3 SelectorPosition;
    private float canvasPosY;
    private MenuContainerAirplanes? menucontainerAirplanes;

    public void CheckCollision(Transform aircraft)
    {
        OnSelection(aircraft.Position);
        CheckAirPlane(aircraft);
    }

    public void OnDeselection()
    {
        LocalCanvas.Active = false;
        selector.Transform.Position = SelectorPosition;
    }

    protected override void OnStart()
    {
        canvasButton = LocalCanvas.Transform.Children[0].Owner.Require<UiButton>();
        canvasText = LocalCanvas.Transform.Children[1].Owner.Require<UiText>();
        canvasPosY = LocalCanvas.Transform.Position.Y;
        SelectorPosition = selector.Transform.Position;
    }

    private void OnSelection(Vector3 position)
    {
        LocalCanvas.Active = true;
        LocalCanvas.Transform.Position = position with { Y = canvasPosY };
        selector.Transform.Position = position with { Y = SelectorPosition.Y };
    }

    private void CheckAirPlane(Transform aircraft)
    {
        if (menucontainerAirplanes.IsMissing())
        {
            menucontainerAirplanes = Scene.Find<MenuContainerAirplanes>();
        }

        int index = Array.IndexOf(Aircrafts, aircraft);
        selectedAirplane = index < 0 ? null : menucontainerAirplanes?.GetDefinitionAirplane(((Aircrafts)index).ToString());
        canvasButton.Enabled = false;
        canvasButton.Require<UiImage>().Sprite = Owned;
        canvasText.Text = "";
    }
}
