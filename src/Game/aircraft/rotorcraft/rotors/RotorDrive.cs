namespace Windsock.Game;

/// <summary>Turns a rotor about its up axis and fades the blade sets below it from blades to blur as it speeds up.</summary>
public abstract class RotorDrive : Component
{
    private const float DegreesPerSecondPerRpm = 20;
    private const float FadePeriod = 0.1f;
    private const float FullRpm = 100;
    private const float DensestBlur = 0.5f;

    /// <summary>The hub, which turns with the rotor about its own forward axis.</summary>
    public SceneObject? mainRotorCenter;

    private RotorScript[] lst = [];

    public float rpm { get; private set; }

    protected override void OnStart()
    {
        lst = GetAllInChildren<RotorScript>(includeInactive: true);
        Every(FadePeriod, FadePeriod, updatePas);
    }

    protected void Spin(float speed, float seconds)
    {
        rpm = speed;
        float degrees = rpm * seconds * DegreesPerSecondPerRpm;
        Transform.Turn(Vector3.Up, degrees);
        mainRotorCenter?.Transform.Turn(Vector3.Forward, degrees);
    }

    private static void Fade(MeshRenderer renderer, float alpha)
    {
        for (int i = 0; i < renderer.Materials.Length; i++)
        {
            Material material = renderer.OwnMaterial(i);
            material.SetColor(RotorScript.propertyName, material.GetColor(RotorScript.propertyName).WithAlpha(alpha));
        }
    }

    private void updatePas()
    {
        foreach (RotorScript blades in lst)
        {
            Fade(blades.fast, MathF.Max(rpm / FullRpm, 0) * DensestBlur);
            Fade(blades.slow, Maths.Lerp(1, 0, rpm / FullRpm));
        }
    }
}
