namespace Windsock.Game;

/// <summary>A text left in the sky. It faces the camera, stays for three seconds and fades.</summary>
public sealed class ManouverTextManager : Component
{
    private const float StaySeconds = 3;
    private const float FadePeriod = 0.1f;
    private const float FadeStep = 0.1f;

    private WorldText meshTexto => Require<WorldText>();

    /// <summary>Leaves a text and its shadow, enlarged by a factor so that they can be read from the tower.</summary>
    public static void Leave(Template template, string text, Vector3 position, int sizeFactor)
    {
        foreach (ManouverTextManager part in template.Create(position, Quaternion.Identity).GetAllInChildren<ManouverTextManager>())
        {
            part.setTexto(text);

            // Near the world's origin the factor is 0, which would leave a text too small to see.
            part.meshTexto.FontSize *= Math.Max(sizeFactor, 1);
        }
    }

    public void setTexto(string texto)
    {
        meshTexto.Text = texto;
        if (Scene.Find<GameCamera>() is { } gameCamera)
        {
            Transform.LookAt(gameCamera.Transform.Position);
            Transform.Turn(Vector3.Up, 180);
        }
    }

    protected override void OnStart() => Every(StaySeconds, FadePeriod, EraseFromSky);

    private void EraseFromSky()
    {
        meshTexto.Color = meshTexto.Color.WithAlpha(meshTexto.Color.A - FadeStep);
        if (meshTexto.Color.A <= 0)
        {
            Owner.Destroy();
        }
    }
}
