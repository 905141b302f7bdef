/*
 * Hides the aircraft by turning off its mesh renderers in enable, and turns the same ones on again
 * in disable. The list takes in just the renderers that were enabled when it was filled, so parts
 * hidden at that time are not revealed later.
 */
namespace Windsock.Game;

/// <summary>The pilot's view with the aircraft itself hidden.</summary>
public sealed class CameraClear : AircraftCamera
{
    private readonly List<MeshRenderer> listToDisable = [];

    public override void enable()
    {
        // As long as the list is empty, each switch to this view searches again.
        if (listToDisable.Count == 0 && ViewedAircraft.Find() is { } aircraft)
        {
            listToDisable.AddRange(aircraft.Root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled));
        }

        Get<MouseLook>()?.centerView();
        ShowAircraft(false);
        GameCamera.isCameraCockpit = true;
    }

    public override void disable()
    {
        ShowAircraft(true);
        GameCamera.isCameraCockpit = false;
    }

    private void ShowAircraft(bool shown)
    {
        foreach (MeshRenderer renderer in listToDisable)
        {
            renderer.Enabled = shown;
        }
    }
}
