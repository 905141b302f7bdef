namespace Windsock.Game;

/// <summary>
/// Walks through a list of aircraft templates and renders a picture of each on a clear background.
/// The main camera's name chooses the kind: <see cref="PreviewCamera"/> or <see cref="ButtonCamera"/>.
/// </summary>
public abstract class PreviewGenerator : ScreenShotTool
{
    public const string PreviewCamera = "AirplanePreviews";
    public const string ButtonCamera = "AirplaneButtons";
    public const int ButtonWidth = 444;
    public const int ButtonHeight = 238;

    private const int PreviewWidth = 2048;
    private const int PreviewHeight = 1024;
    private const float StepSeconds = 0.1f;
    private const float SettleSeconds = 0.65f;

    // What an aircraft leaves outside its own hierarchy.
    private static readonly string[] Leftovers = ["Joystick", "AircraftShadow", "ATCFakeAudios"];

    public required Template[] airplanes;

    /// <summary>The aircraft being shot.</summary>
    public SceneObject obj = null!;

    private int count;

    public bool IsFinished => Written.Count == airplanes.Length;

    protected bool TakesPreviews => mainCamera.Name == PreviewCamera;

    protected abstract void Prepare();

    protected abstract void Adjust();

    /// <summary>Places the aircraft and the camera for a button picture.</summary>
    protected abstract void Frame();

    /// <summary>The orthographic size of a camera that does not take previews.</summary>
    protected abstract float ViewSize(float sizeBasis);

    protected override void OnStart() => CreateAirplane();

    private static float SizeBasis() =>
        Scene.FindAll<MeshRenderer>().Select(part => MathF.Max(part.WorldBounds.Size.Y, part.WorldBounds.Size.Z)).DefaultIfEmpty().Max();

    private void CreateAirplane()
    {
        mainCamera.Require<SoundListener>().Enabled = false;
        obj = airplanes[count].Create();
        Prepare();
        foreach (Body body in Scene.FindAll<Body>())
        {
            body.IsKinematic = true;
        }

        After(StepSeconds, ProcessAirplane);
    }

    private void ProcessAirplane()
    {
        mainCamera.Require<SoundListener>().Enabled = true;
        Adjust();
        After(SettleSeconds, SaveScreenShot);
    }

    private void SaveScreenShot()
    {
        float sizeBasis = SizeBasis();
        if (mainCamera.Name == ButtonCamera)
        {
            Frame();
        }

        mainCamera.Clear = ClearMode.Color;
        mainCamera.Background = Color.Clear;
        if (!TakesPreviews)
        {
            mainCamera.OrthographicSize = ViewSize(sizeBasis);
        }

        Texture picture = TakesPreviews
            ? Drawing.Capture(mainCamera, PreviewWidth, PreviewHeight)
            : Drawing.Capture(mainCamera, ButtonWidth, ButtonHeight);
        mainCamera.Clear = ClearMode.Keep;
        Write(picture, $"Assets/Gizmos/Menu/Textures/{mainCamera.Name}/{(TakesPreviews ? "preview" : "menu")}_{obj.Name}.png");

        if (count + 1 < airplanes.Length)
        {
            obj.Destroy();
            Array.ForEach(Leftovers, name => Scene.Find(name)?.Destroy());
            count++;
            After(StepSeconds, CreateAirplane);
        }
    }
}
