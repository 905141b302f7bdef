/*
 * Runs the tools that make preview, button and store pictures, and checks the files they write to
 * a temporary folder. Two tests open a tool's scene and point its output at that folder before the
 * tool runs; the others call the framing and the overlay directly. Files gathers what was written,
 * and Dispose removes the folder after each test.
 */
using SkiaSharp;
using Windsock.Content.Menu;

namespace Windsock.Tests;

/// <summary>With no renderer the pictures are blank, so these check the cycle, the names and the sizes.</summary>
public sealed class PictureToolTests : EngineTest
{
    private readonly TemporaryFolder folder = new();

    [Theory]
    [InlineData(PreviewScenes.AirplanePreviews, "AirplanePreviews/preview_boing_747_8i_lifthanza.png", 2048)]
    [InlineData(PreviewScenes.RotorcraftPreviews, "AirplanePreviews/preview_aero635medical.png", 2048)]
    [InlineData(PreviewScenes.AirplaneButtons, "AirplaneButtons/menu_boing_747_8i_lifthanza.png", 444)]
    [InlineData(PreviewScenes.SideViewButtons, "AirplaneButtons/menu_boing_747_8i_lifthanza.png", 444)]
    public void AGeneratorShootsEachTemplateOnceAndLeavesOnlyTheLast(string scene, string lastFile, int width)
    {
        Game.Open(scene);
        var generator = Scene.Require<PreviewGenerator>();
        (generator.outputFolder, generator.airplanes) = (folder.Path, generator.airplanes[..3]);

        // Only the first three templates were kept above, so the run is short and the third gives
        // the last file.
        Game.Run(5);

        Assert.Equal(3, Files().Length);
        // DecodeBounds reads only the picture's header, which is enough for its size.
        Assert.Equal(width, SKBitmap.DecodeBounds(Path.Combine(folder.Path, "Assets/Gizmos/Menu/Textures", lastFile)).Width);
        // Single shows that each earlier model was removed before the next picture.
        Assert.Equal(generator.airplanes[2].Name, Scene.FindAll<AircraftInfo>().Single().Name);
    }

    [Theory]
    [InlineData(nameof(SaveScreenShot), @"Apple TV_1920x1080_[-\d]{10}___[-\d]{8}\.\d{4}\.png$", 1920)]
    [InlineData(nameof(SaveScreenShotAvioes), @"Apple TV_3840x2160_[-\d]{10}___[-\d]{8}-0\.png$", 3840)]
    public void ACaptureButtonWritesOneLargePictureAndRestoresTheScreen(string button, string name, int width)
    {
        Game.Open(PreviewScenes.StorePictures);
        Scene.Require(button).Require<CaptureButton>().outputFolder = folder.Path;

        Game.Click(button);

        Assert.Matches(name, Assert.Single(Files()));
        // The capture is larger than the screen, so the display's width must be back at 1280 once
        // the file is written.
        Assert.Equal((width, 1280), (SKBitmap.DecodeBounds(Files()[0]).Width, Display.Width));
    }

    // Each airplane stands at the origin with its pivot one unit up.
    [Theory]
    [InlineData(AircraftPadrao.Cessna, "cezna_172", -1, -2, 0.5f)]
    [InlineData(AircraftPadrao.Jato, "boing_777_300_america", -14, -19, 1)]
    [InlineData(AircraftPadrao.WW2, "foker_dreidcke_1", 0.75f, -0.5f, 0.4f)]
    [InlineData(AircraftPadrao.Helicopter, "belli206", 0, 0, 1)]
    public void AButtonPictureIsFramedByTheFirstRowThatFitsClassAndName(AircraftPadrao type, string name, float x, float y, float factor)
    {
        var aircraft = new SceneObject(name);
        aircraft.Add(new AircraftInfo { aircraftType = type });
        aircraft.AddChild(AirplaneNodes.Model).AddChild(AirplaneNodes.CentreOfGravity, Vector3.Up);

        // Apply does two things: it returns the size factor and moves the aircraft, so both
        // results are checked.
        Assert.Equal(factor, ButtonFraming.Apply(aircraft, new SceneObject("Camera").Add<Camera>()));
        Assert.Equal(new Vector3(x, y, 0), aircraft.Transform.Position);
    }

    [Fact]
    public void ACompositeTakesOnlyPixelsWithSomeOfEveryColour()
    {
        byte[] composite = [9, 9, 9, 9, 9, 9, 9, 9];

        // Two pixels of four bytes each. The first is opaque but has no green or blue and is left
        // out; the second has at least 25 of every colour and is copied whole.
        SaveScreenShotAvioes.Overlay(composite, [255, 0, 0, 255, 255, 25, 25, 255]);

        Assert.Equal([9, 9, 9, 9, 255, 25, 25, 255], composite);
    }

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Searches below the folder too, because the generators write into nested folders.
    /// </summary>
    private string[] Files() => Directory.GetFiles(folder.Path, "*.png", SearchOption.AllDirectories);
}
