namespace Windsock.Game;

/// <summary>The older kind of flare: its children face the camera, and flash together if given a period.</summary>
public sealed class LightManager : Component
{
    private const float TurnPeriod = 0.2f;
    private const float FlashSeconds = 0.1f;

    /// <summary>Seconds from flash to flash; 0 for a steady light.</summary>
    public float blinkTime;
    public float aircraftSize;

    /// <summary>A landing light, with a light source among its children.</summary>
    public bool isFarol;

    private MeshRenderer[] quads = [];
    private Transform? cameraTransform;

    public void setFlareBig(float size)
    {
        aircraftSize = size;
        Transform.LocalScale = FlareSize.For(size);
    }

    protected override void OnStart()
    {
        setFlareBig(aircraftSize);
        Every(TurnPeriod, TurnPeriod, lookAt);

        // The beam must keep pointing ahead while the flare turns.
        if (isFarol)
        {
            GetInChildren<Light>()?.Transform.SetParent(Transform.Parent);
        }

        if (blinkTime != 0)
        {
            quads = GetAllInChildren<MeshRenderer>();
            Every(Dice.Cosmetic.Range(0, blinkTime), blinkTime, blink);
        }
    }

    private void lookAt()
    {
        if (cameraTransform.IsMissing())
        {
            cameraTransform = Scene.Find<GameCamera>()?.Transform;
            return;
        }

        Transform.LookAt(Transform.Position - cameraTransform.Forward, -cameraTransform.Up);
    }

    private void blink()
    {
        ShowQuads(true);
        After(FlashSeconds, apagar);
    }

    private void apagar() => ShowQuads(false);

    private void ShowQuads(bool shown)
    {
        foreach (MeshRenderer quad in quads)
        {
            quad.Owner.Active = shown;
        }
    }
}
