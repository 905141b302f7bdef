/*
 * Flies the rotorcraft from the pilot's seat and checks what the screen shows there. TakeTheSeat
 * starts a design and steps the view button until the cockpit camera is on, so both tests rely on
 * it before they look at the scene.
 */
using Windsock.Content.Rotorcraft;

namespace Windsock.Tests;

/// <summary>The cockpit view of the rotorcraft, as a player meets it.</summary>
public sealed class RotorcraftCockpitTests : FlightDeckTest
{
    public static TheoryData<string> Manned => [.. RotorcraftContent.Fleet.Where(design => design.Cockpit.IsManned).Select(design => design.Id)];

    [Theory]
    [MemberData(nameof(Manned))]
    public void ThePilotsPanelIsWhollyInViewBetweenTheSticks(string id)
    {
        // The panel's corners are projected through the camera that is main at that moment, so the
        // cockpit view must be on first.
        TakeTheSeat(id);
        SceneObject panel = Scene.Require<ChopperController>().Owner.RequireChild("Model/Panel");
        Vector3[] corners = [.. ModelBounds.Points(panel).Select(Camera.Main!.WorldToScreen)];
        float left = Scene.Require("LeftStick").Require<UiRect>().ScreenArea.Max.X;
        float right = Scene.Require("RightStick").Require<UiRect>().ScreenArea.Min.X;
        Assert.All(corners, corner =>
        {
            Assert.InRange(corner.X, left, right);
            Assert.InRange(corner.Y, 0, Camera.Main.PixelRect.Height);
        });
    }

    [Fact]
    public void TheDronesCameraScreenShowsOnlyFromItsCamera()
    {
        TakeTheSeat("dronephanton");
        SceneObject screen = Scene.Require("Drone screen");
        Assert.True(screen.IsActiveInScene);

        Game.Click("btnCamera");
        Game.Run(0.5f);
        Assert.False(screen.IsActiveInScene);
    }

    private void TakeTheSeat(string id)
    {
        Start(id, byKeys: true);
        // GameCamera.isCameraCockpit alone ends this loop, so a design with no cockpit view would
        // keep it turning.
        while (!GameCamera.isCameraCockpit)
        {
            Game.Click("btnCamera");
            Game.Run(0.5f);
        }
    }
}
