/*
 * Registers builders for five scenes under the name constants. Four of them hold a picture
 * generator: AddCamera and Templates run first, to fill in the generator's camera and aircraft,
 * and then AddPreviewTool or AddButtonTool puts it into the scene and settles how its camera
 * looks. The fifth, BuildStorePictures, stages one aircraft in the hangar hall with two capture
 * buttons.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The developer scenes that hold the picture tools. Run one with the program's <c>--scene</c> option.</summary>
public static class PreviewScenes
{
    public const string AirplanePreviews = "AirplanePreviews";
    public const string RotorcraftPreviews = "RotorcraftPreviews";
    public const string AirplaneButtons = "AirplaneButtons";
    public const string SideViewButtons = "SideViewButtons";
    public const string StorePictures = "StorePictures";

    /// <summary>
    /// The work sits in lambdas, so templates are loaded and cameras made when a builder runs, not
    /// while the arguments to AddScene are put together.
    /// </summary>
    internal static void Register(ResourceLibrary library)
    {
        library.AddScene(AirplanePreviews, () => AddPreviewTool(
            new ScreenShotGenerator { mainCamera = AddCamera(PreviewGenerator.PreviewCamera), airplanes = Templates(rotorcraft: false) }));
        library.AddScene(RotorcraftPreviews, () => AddPreviewTool(new ScreenShotGenerator2
        {
            mainCamera = AddCamera(PreviewGenerator.PreviewCamera),
            airplanes = Templates(rotorcraft: true),
            IsHelicopter = true,
        }));
        library.AddScene(AirplaneButtons, () => AddButtonTool(
            new ScreenShotGenerator { mainCamera = AddCamera(PreviewGenerator.ButtonCamera), airplanes = Templates(rotorcraft: false) }));
        // Differs from AirplaneButtons in the generator class alone: the camera setup and the
        // aircraft are the same.
        library.AddScene(SideViewButtons, () => AddButtonTool(
            new ScreenShotGenerator2 { mainCamera = AddCamera(PreviewGenerator.ButtonCamera), airplanes = Templates(rotorcraft: false) }));
        library.AddScene(StorePictures, BuildStorePictures);
    }

    /// <summary>
    /// Keeps the order of AircraftIds.All and takes one kind at a time, because the kind also
    /// decides the template path.
    /// </summary>
    private static Template[] Templates(bool rotorcraft) =>
    [
        .. AircraftIds.All
            .Where(id => MissionsHandler.IsHelicopter(id) == rotorcraft)
            .Select(id => Resources.Require<Template>(AircraftsPrefab.TemplatePath(id, rotorcraft))),
    ];

    private static Camera AddCamera(string name)
    {
        // The tools leave their camera keeping what is behind it, so something has to clear the window.
        new SceneObject("Backdrop")
            .Add(new Camera { Order = -1, Clear = ClearMode.Color, Background = Theme.Control, LayerMask = default });
        var eye = new SceneObject(name) { Tag = Camera.MainTag };
        eye.Add<SoundListener>();
        eye.Add(new SceneAtmosphere { Atmosphere = Outdoors.Air });
        // The light hangs below the camera, so it turns with it and the aircraft is lit from the
        // same side of the picture wherever PreviewFraming moves the eye.
        SceneObject light = eye.AddChild("Light");
        light.Transform.LocalEuler = new Vector3(35, 25, 0);
        light.Add<Light>();
        return eye.Add(new Camera { Clear = ClearMode.Keep, LayerMask = LayerMask.Except(Layers.Effects) });
    }

    private static void AddPreviewTool(PreviewGenerator generator)
    {
        new SceneObject("Generator").Add(generator);
        // PreviewFraming moves the object it sits on, so it has to go on the camera's owner and
        // not on the generator.
        generator.mainCamera.Owner.Add(new PreviewFraming { generator = generator });
    }

    private static void AddButtonTool(PreviewGenerator generator)
    {
        new SceneObject("Generator").Add(generator);
        // An orthographic view shows things at the same size from any distance, so this position
        // matters for its direction towards the origin. No PreviewFraming is added here to move
        // it.
        generator.mainCamera.Orthographic = true;
        generator.mainCamera.Transform.Position = new Vector3(150, 150, 110);
        generator.mainCamera.Transform.LookAt(Vector3.Zero);
    }

    private static void BuildStorePictures()
    {
        SceneObject hall = Hangar.BuildHall();
        var trainer = Resources.Require<Template>(AircraftsPrefab.TemplatePath(nameof(Aircrafts.ailerontrainner), isHelicopter: false));
        SceneObject model = ShowcaseModel.Create(trainer, isHelicopter: false);
        // The scale comes from the model's own AircraftInfo, so the model must exist before it can
        // be sized.
        model.Transform.LocalScale = new Vector3(AircraftsPrefab.ShowcaseScale(model.Require<AircraftInfo>()));
        model.Transform.Position = Vector3.Up * Stand.TopLevel;

        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Add<MenuCamera>();
        Camera main = eye.Add(new Camera { FieldOfView = 45 });
        eye.Transform.Position = hall.Transform.Position + new Vector3(2, 1.3f, 3.6f);
        eye.Transform.LookAt(model.Transform.Position + Vector3.Up * 0.7f);
        // Both child cameras start disabled and copy the main field of view, so that their
        // pictures line up with the main one. The second leaves out the hangar layer and clears to
        // a colour, which shows the aircraft without the hall.
        eye.AddChild("Hall camera").Add(new Camera { FieldOfView = main.FieldOfView, Enabled = false });
        eye.AddChild("Aircraft camera").Add(new Camera
        {
            FieldOfView = main.FieldOfView,
            Clear = ClearMode.Color,
            LayerMask = LayerMask.Except(Layers.Hangar),
            Enabled = false,
        });

        UiRect canvas = new SceneObject("Capture buttons").Canvas();
        AddCaptureButton(canvas, new SaveScreenShot { mainCamera = main }, left: 10);
        AddCaptureButton(canvas, new SaveScreenShotAvioes { mainCamera = main }, left: 140);
    }

    /// <summary>
    /// The tool joins the button whose press it handles. Buttons are 120 wide, so the left edges 10
    /// and 140 leave a gap of 10 between them.
    /// </summary>
    private static void AddCaptureButton(UiRect canvas, CaptureButton tool, float left) =>
        canvas.Button(tool.GetType().Name, CaptureButton.Caption, tool.OnPressed)
            .At(Anchors.TopLeft, left, -10).Sized(120, 30).Owner.Add(tool);
}
