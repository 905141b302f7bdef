namespace Windsock.Game;

/// <summary>Selects the flap notch, and deflects the surfaces, slats and flaps that have limits of their own.</summary>
public sealed class KqControlAnimator : Component
{
    private const float SecondsPerNotch = 0.2f;
    private const float FlapStartAngle = 0.5f;

    public KqControlSurface[] rightAilerons = [];
    public KqControlSurface[] leftAilerons = [];
    public KqControlSurface[] elevators = [];
    public KqControlSurface[] rudders = [];
    public KqControlSurface[] slats = [];
    public Transform[] flaps = [];

    /// <summary>The flap angle of each notch, retracted first.</summary>
    public float[] flapangles = [0];

    /// <summary>The notch selected.</summary>
    public int flapToBe;

    /// <summary>The notch shown, which follows the selection one notch at a time.</summary>
    public int flapsIndex;

    private KqInputsManager inputs = null!;
    private AirplaneController airplaneController = null!;

    public float flapangle => flapangles[flapsIndex];

    private int LastNotch => flapangles.Length - 1;

    protected override void OnStart()
    {
        inputs = Require<KqInputsManager>();
        airplaneController = Require<AirplaneController>();
        SetFlaps(FlapStartAngle);
        Every(SecondsPerNotch, SecondsPerNotch, updateFlapIndex);
    }

    protected override void OnFrame()
    {
        if (Input.WentUp(Key.Q) && flapToBe < LastNotch)
        {
            flapToBe++;
        }

        if (Input.WentUp(Key.W) && flapToBe > 0)
        {
            flapToBe--;
        }

        // At an axis of exactly 0 these surfaces are left where they are.
        if (airplaneController.axisAileron != 0)
        {
            Deflect(rightAilerons, airplaneController.axisAileron);
            Deflect(leftAilerons, -airplaneController.axisAileron);
        }

        if (airplaneController.axisElevator != 0)
        {
            Deflect(elevators, airplaneController.axisElevator);
        }

        Deflect(slats, Maths.Clamp01(inputs.slats));
        foreach (var rudder in rudders)
        {
            // Such a rudder is hard over at half the input.
            var angle = Maths.Lerp(rudder.maxDeflection, -rudder.maxDeflection, airplaneController.axisRudder + 0.5f);
            rudder.obj.LocalEuler = rudder.obj.LocalEuler with { Y = angle };
        }

        SetFlaps(-flapangle);
    }

    private static void Deflect(KqControlSurface[] surfaces, float axis)
    {
        foreach (var surface in surfaces)
        {
            surface.obj.LocalEuler = surface.obj.LocalEuler with { X = surface.maxDeflection * axis };
        }
    }

    private void SetFlaps(float angle)
    {
        foreach (var flap in flaps)
        {
            flap.LocalEuler = flap.LocalEuler with { X = angle };
        }
    }

    private void updateFlapIndex() => flapsIndex = Math.Clamp(flapsIndex + Math.Sign(flapToBe - flapsIndex), 0, LastNotch);
}
