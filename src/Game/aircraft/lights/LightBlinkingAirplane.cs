namespace Windsock.Game;

/// <summary>
/// An exterior light, which takes its colour and pattern from its object's name: a lamp, a flare that faces the camera and,
/// near the ground, a pool of light beneath it.
/// </summary>
public sealed class LightBlinkingAirplane : BlinkingLight
{
    public const float PoolAlpha = 0.02f;

    private const float PollPeriod = 0.2f;
    private const float PoolHeight = 0.2f;
    private const float SmallestPool = 2;
    private const float StrobePoolScale = 1.5f;
    private const float PoolAltitudeShare = 0.7f;

    private static readonly Quaternion FaceUp = Quaternion.FromEuler(-90, 0, 0);

    public required Transform quadLight;
    public required Transform floorLight;
    public bool isStrobe;
    public bool projectOnFloor;
    public float maxLightAltitude = 15;

    private MeshRenderer myRender = null!;
    private MeshRenderer quadLightMesh = null!;
    private MeshRenderer? floorLightMesh;
    private SceneObject? gameCam;
    private bool updateLightOnFloor;

    /// <summary>A strobe flashes twice in quick succession.</summary>
    protected override float Pause => isStrobe && int.IsOddInteger(ctd) ? timeOn : timeOff;

    public static string removeChavesFromName(string rawName) => rawName.Replace("[", "").Replace("]", "");

    public void setFlareBig(float size) => Transform.LocalScale = FlareSize.For(size);

    protected override void OnStart()
    {
        ReadName();
        SetUpLamp();
        SetUpPool();
        Every(PollPeriod, PollPeriod, findGameCamera);
        StartPattern();
    }

    protected override void OnPhysicsStep()
    {
        if (blinkingType == LightBlinkingType.AlwaysOn)
        {
            FaceCamera();
        }

        if (updateLightOnFloor && Transform.Position.Y < maxLightAltitude)
        {
            PlacePool();
        }
    }

    protected override void Show(bool lit)
    {
        myRender.Enabled = quadLightMesh.Enabled = lit;
        ShowPool();
        if (lit)
        {
            FaceCamera();
        }
    }

    private void ReadName()
    {
        bool isBeacon = IsNamed(BuilderVARIABLES.LIGHT_TRANSPONDER);
        if (isBeacon || IsNamed(BuilderVARIABLES.LIGHT_RED))
        {
            lightColor = Red;
        }
        else if (IsNamed(BuilderVARIABLES.LIGHT_GREEN))
        {
            lightColor = Green;
        }

        blinkingType = isBeacon || IsNamed(BuilderVARIABLES.LIGHT_BLINK) ? LightBlinkingType.Blinking : LightBlinkingType.AlwaysOn;

        // The strobes flash together, and each of the other lights in its own time.
        startDelay = isStrobe && !isBeacon ? 0.1f : Dice.Cosmetic.Range(0.1f, 0.9f);
    }

    private bool IsNamed(string marker) => Name == removeChavesFromName(marker);

    private void SetUpLamp()
    {
        myRender = Require<MeshRenderer>();
        Material lamp = myRender.OwnMaterial();
        lamp.Color = lamp.Emission = lightColor;

        quadLight.LocalScale *= FlareScale;
        quadLightMesh = quadLight.Owner.Require<MeshRenderer>();
        quadLightMesh.OwnMaterial().Tint = lightColor;
    }

    private void SetUpPool()
    {
        var pool = floorLight.Owner.Require<MeshRenderer>();
        if (!projectOnFloor)
        {
            pool.Destroy();
            return;
        }

        floorLightMesh = pool;
        pool.OwnMaterial().Tint = lightColor.WithAlpha(PoolAlpha);
        pool.Enabled = false;
        Every(1, PollPeriod, checkUpdateLightFloor);
    }

    private void findGameCamera()
    {
        gameCam = Scene.Find<GameCamera>()?.Owner;
        if (gameCam is not null)
        {
            Cancel(findGameCamera);
        }
    }

    private void FaceCamera()
    {
        if (!gameCam.IsMissing())
        {
            quadLight.LookAt(gameCam.Transform.Position);
        }
    }

    private void checkUpdateLightFloor()
    {
        updateLightOnFloor = Transform.Position.Y < PoolAltitudeShare * maxLightAltitude;

        // Shown from here too, since a steady light is lit only once, before the first check.
        ShowPool();
    }

    private void ShowPool()
    {
        floorLightMesh?.Enabled = updateLightOnFloor && quadLightMesh.Enabled;
        if (updateLightOnFloor)
        {
            PlacePool();
        }
    }

    /// <summary>
    /// Flat on the ground straight below the light, however the aircraft is tilted, and wider the higher the light is. That is a
    /// choice of look: the pool lies on the runway rather than at the altimeter's height, and under the light in the world's axes.
    /// </summary>
    private void PlacePool()
    {
        Vector3 light = Transform.Position;
        floorLight.Rotation = FaceUp;
        floorLight.Position = light with { Y = PoolHeight };
        floorLight.LocalScale = new Vector3(Math.Clamp(light.Y, SmallestPool, maxLightAltitude) * (isStrobe ? StrobePoolScale : 1));
    }
}
