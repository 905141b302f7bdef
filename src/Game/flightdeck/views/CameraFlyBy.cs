/*
 * While this view is current, the rig cuts from spot to spot and circles the aircraft between
 * cuts, with a sway laid over the movement. Enabling it saves the field of view, sets the long
 * lens and starts two timers, one for the cuts and one for the sway; disable stops both and
 * restores the lens. One index reads the position, rotation and speed tables, so they must keep
 * the same length and order.
 */
namespace Windsock.Game;

/// <summary>A camera ship: a long lens that drifts around the aircraft and cuts to another spot every 15 seconds.</summary>
public sealed class CameraFlyBy : AircraftCamera
{
    /// <summary>Above this size the spots lie four times as far out.</summary>
    public const float LargeAircraft = 20;
    public const float LargeAircraftScale = 4;

    private const float LongLens = 20;
    private const float LeastSavedField = 10;
    private const float FirstCutDelay = 0.1f;
    private const float SecondsPerSpot = 15;
    private const int MostDraws = 10;
    private const float SwayDivisor = 200;

    private static readonly Vector3[] lstPositions = [new(1, 2, 20), new(-21, 13, -16), new(-25, 11, -7), new(-30, 6, 2), new(-10, 4, 22)];
    private static readonly Vector3[] lstRotations = [new(5, 194, 0), new(23, 49, 0), new(20, 68, 1), new(10, 88, 0), new(7, 150, 0)];
    /// <summary>
    /// The sign sets which way the rig circles, and 0 holds it at its spot.
    /// </summary>
    private static readonly int[] lstSpeeds = [0, 1, -5, 1, -2];

    public required SceneObject aircraft;
    public float aircraftSize;

    private Sway sway = null!;
    private int indice;
    private bool isEnable;
    private float oldFieldOfView;
    private GameCamera? gameCam;

    public override void init()
    {
        if (alreadyInited())
        {
            return;
        }

        sway = new Sway(SwayDivisor);
        gameCam = Scene.Find<GameCamera>();
    }

    public override void enable()
    {
        gameCam ??= Scene.Find<GameCamera>();
        if (gameCam is not null)
        {
            oldFieldOfView = gameCam.standartFieldOfView;
            gameCam.standartFieldOfView = LongLens;
        }

        isEnable = true;
        After(Sway.DrawPause(), reRandom);
        Every(FirstCutDelay, SecondsPerSpot, updatePosition);
    }

    public override void disable()
    {
        // The saved field is 0 until the first enable, and this test keeps that 0 from reaching
        // the camera when disable runs first.
        if (oldFieldOfView > LeastSavedField && gameCam is not null)
        {
            gameCam.standartFieldOfView = oldFieldOfView;
        }

        isEnable = false;
        // No spot has the index -1, so the next enable may open on any of them, including the last
        // one shown.
        indice = -1;
        Cancel(reRandom);
        Cancel(updatePosition);
    }

    protected override void OnFrame()
    {
        if (!isEnable)
        {
            return;
        }

        // Until the first cut, 0.1 seconds after enable, the index may still be -1. The speed of
        // spot 0 is used for that time.
        float speed = lstSpeeds[Math.Max(indice, 0)];

        // About where the aircraft is in the world: its position within its parent would put the pivot somewhere else.
        Transform.TurnAround(aircraft.Transform.Position, Vector3.Up, -speed * Clock.Delta);
        sway.Nudge(Transform);
    }

    private void updatePosition()
    {
        int previous = indice;
        // Draws again while the spot is the same as before. The limit of ten ends the loop even if
        // each draw repeats it, and the rig then starts over from that same spot.
        for (int draw = 0; draw < MostDraws && indice == previous; draw++)
        {
            indice = Dice.Cosmetic.Whole(0, lstPositions.Length);
        }

        // For a size of 25 the spot (1, 2, 20) becomes (4, 8, 80). A size of exactly 20 is not
        // scaled.
        Transform.LocalPosition = lstPositions[indice] * (aircraftSize > LargeAircraft ? LargeAircraftScale : 1);
        Transform.LocalEuler = lstRotations[indice];
    }

    private void reRandom()
    {
        sway.Advance();
        // Books its own next run with a newly drawn pause, which a repeating timer of fixed period
        // could not do.
        After(Sway.DrawPause(), reRandom);
    }
}
