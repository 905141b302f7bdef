namespace Windsock.Game;

/// <summary>The standby compass: a tape that slides by its own width in a full turn.</summary>
public sealed class CSACompassMini : FlightGauge
{
    public required UiImage compass0;

    private Vector3 firstCompass;

    protected override void Init()
    {
        firstCompass = compass0.Transform.LocalPosition;
        Repeat(Slow, updateCompass);
    }

    private void updateCompass()
    {
        float desloc = Heading / 360 * compass0.Rect.Size.X;
        compass0.Transform.LocalPosition = firstCompass - (Vector3.Right * desloc);
    }
}
