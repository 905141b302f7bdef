namespace Windsock.Game;

/// <summary>A jet's primary flight display: the attitude between a speed tape and an altitude tape, over a heading rose.</summary>
public abstract class AltSpeedPanel : FlightGauge
{
    /// <summary>How far apart the numbers stand on either tape.</summary>
    public const float LabelSpacing = 40;
    public const int KnotsPerLabel = 20;
    public const int AltitudePerLabel = 200;

    private const int LabelsBelow = 2;

    public UiRect speedRect = null!;
    public UiRect altimeterRect = null!;
    public UiText[] labelSpeed = [];
    public UiText[] labelAltitude = [];
    public UiText speed = null!;
    public UiText altimeter = null!;
    public UiWidget compass = null!;
    public UiWidget imageInclinometer = null!;

    /// <summary>Numbers printed on the tapes. They stand in for the labels in the 3D cockpit, where those are not written.</summary>
    public SceneObject[] printedScales = [];

    private ArtificialHorizon horizon = null!;

    protected override void Init()
    {
        foreach (SceneObject scale in printedScales)
        {
            scale.Active = isOnCockpit;
        }

        horizon = new ArtificialHorizon(imageInclinometer);
        Repeat(Steady, atualizarSpeed);
        Repeat(Steady, updateInclinometer);
    }

    protected virtual void atualizarSpeed()
    {
        int ctdSpeed = planeControl.IAS;
        int ctdAltitude = planeControl.altimeterAltitude;
        speed.Text = NumberText.Whole(ctdSpeed);
        altimeter.Text = NumberText.Whole(ctdAltitude);
        Scroll(speedRect, labelSpeed, ctdSpeed, KnotsPerLabel, showsNegatives: false);
        Scroll(altimeterRect, labelAltitude, ctdAltitude, AltitudePerLabel, showsNegatives: true);
    }

    private void Scroll(UiRect tape, UiText[] labels, int reading, int step, bool showsNegatives)
    {
        float travel = reading * LabelSpacing / step;
        SlideTo(tape, -travel % tape.Size.Y);
        for (int slot = 0; slot < labelSpeed.Length; slot++)
        {
            int place = slot - LabelsBelow;
            SlideTo(labels[slot], (LabelSpacing * place) - (travel % LabelSpacing));
            if (!isOnCockpit)
            {
                int number = step * (place + (reading / step));
                labels[slot].Text = number >= 0 || showsNegatives ? NumberText.Whole(number) : " ";
            }
        }
    }

    private void updateInclinometer() => horizon.Show(planeControl.Transform);
}
