/*
 * Checks the cockpit view and the outside instrument strip by flying the real scene with clicks
 * and keys. The cabin tests go through TakeTheSeat, which starts a flight by keys and switches the
 * camera, before measuring gauges, levers or the column. Moving parts are read before and after an
 * input, so the tests judge travel and not absolute position. The strip test starts outside and
 * clicks its way through reset and camera changes.
 */
using Windsock.Content.Cockpits;

namespace Windsock.Tests;

/// <summary>The cabins and the instrument strip, as a player meets them.</summary>
public sealed class CockpitTests : FlightDeckTest
{
    private const string Fighter = nameof(Aircrafts.fighter_15);

    /// <summary>
    /// One row per cabin id, so a new cabin is tested as soon as its id is listed.
    /// </summary>
    public static TheoryData<Aircrafts> Airplanes => [.. Cabins.Ids];

    [Theory]
    [MemberData(nameof(Airplanes))]
    public void ThePilotSeesLiveUprightGaugesClearOfTheSticks(Aircrafts id)
    {
        TakeTheSeat(id.ToString());
        Transform eye = Camera.Main!.Transform;
        FlightGauge[] gauges = Airplane.GetAllInChildren<FlightGauge>();
        Assert.All(gauges, gauge =>
        {
            Assert.True(gauge.isOnCockpit && gauge.IsRunning);
            Near.Equal(eye.Up, gauge.Transform.Up, 0.01f);
            Near.Equal(eye.Right, gauge.Transform.Right, 0.01f);
        });

        // The band between the inner edges of the two sticks is the space a gauge must fit into to
        // count as readable.
        float left = AreaOf(Scene.Require("LeftStick")).Max.X;
        float right = AreaOf(Scene.Require("RightStick")).Min.X;
        int readable = gauges.Select(gauge => AreaOf(gauge.Owner))
            .Count(area => area.X > left && area.Max.X < right && area.Y > 0 && area.Height > 110);
        Assert.True(readable >= 3, $"Only {readable} gauges can be read.");
    }

    [Theory]
    [InlineData(Trainer)]
    [InlineData(Airliner)]
    [InlineData(Fighter)]
    public void TheColumnComesBackAndLeansWithTheKeysAndTheThrottleGoesForward(string aircraft)
    {
        TakeTheSeat(aircraft);
        Transform handle = Scene.Require<JoystickCockpit>().joystickTurn.RequireChild("Handle").Transform;
        // The two parts are probed along different axes, the column along its up axis and the
        // lever along its negative forward axis.
        Transform throttle = Scene.Require<LEVERThrottle>().Transform;
        (Vector3 column, Vector3 lever) = (InCabin(handle, Vector3.Up), InCabin(throttle, -Vector3.Forward));

        InputFeed.PressKey(Key.Down);
        InputFeed.PressKey(Key.Right);
        TapAndWait(Key.Digit0);

        // Both readings are in the dash's own space, so the airplane's motion during the wait
        // drops out of the difference.
        Vector3 columnTravel = InCabin(handle, Vector3.Up) - column;
        Vector3 leverTravel = InCabin(throttle, -Vector3.Forward) - lever;
        Assert.True(columnTravel is { X: > 10, Z: < -10 }, $"The column moved by {columnTravel}.");
        Assert.True(leverTravel.Y + leverTravel.Z > 40, $"The throttle moved by {leverTravel}.");
    }

    [Fact]
    public void FlapGearAndSpeedBrakeLeversFollowTheirSystems()
    {
        TakeTheSeat(Airliner);
        // The order matters: ShareOf takes an index into this array, 0 for flaps, 1 for gear and 2
        // for the speed brake.
        LeverCockpit[] levers = [Scene.Require<LEVERFlap>(), Scene.Require<LEVERGear>(), Scene.Require<LEVERSpeedBreak>()];
        // Rest angles must be taken before any system moves, since the shares are measured from
        // them.
        float[] rest = Array.ConvertAll(levers, AngleOf);

        Game.Tap(Key.Q);
        Scene.Require<GearManager>().GEAR_STATE = GearManager.GEAR_DOWN_TO_UP;
        Airplane.setSpoilerHud(true);
        Game.Run(1.1f);
        Assert.Equal(1f / 3, ShareOf(0), 0.01f);
        Assert.Equal(1, ShareOf(1), 0.01f);
        Assert.InRange(ShareOf(2), 0.3f, 0.6f);

        Airplane.setSpoilerHud(false);
        Game.Run(0.5f);
        Assert.Equal(0, ShareOf(2), 0.01f);

        // Share of full travel: a lever resting at 10 degrees with a maxLever of 30 gives 1/3 when
        // it stands at 20.
        float ShareOf(int lever) => (AngleOf(levers[lever]) - rest[lever]) / levers[lever].maxLever;

        static float AngleOf(LeverCockpit lever) => Maths.SignedAngle(lever.Transform.LocalEuler.X);
    }

    [Theory]
    [InlineData(Trainer, "CSA_SPEED CSA_ALTIMETER CSA_INC")]
    [InlineData(Airliner, "BOEING_ALT_SPEED BOEING_COMPASS BOEING_ENGINE")]
    [InlineData(Fighter, "LEARJET_ALT_SPEED LEARJET_GPS_ENGINE BOEING_COMPASS")]
    public void TheStripShowsTheAirplanesGaugesAcrossAResetButNotFromTheCockpit(string aircraft, string expected)
    {
        Start(aircraft);
        Assert.Empty(StripGauges());

        ClickAndWait("btnInstruments");
        ClickAndWait("btnReset");
        // Names are cut to what follows the last slash, and StripGauges sorts from left to right,
        // so the expected string also fixes the order on screen.
        Assert.Equal(expected.Split(' '), StripGauges().Select(gauge => gauge.Name.Split('/')[^1]));
        // The gauges must read the airplane that is in the scene after the reset.
        Assert.All(StripGauges(), gauge => Assert.Same(Airplane.Owner, gauge.aircraft));

        ClickAndWait("btnCamera");
        Assert.True(GameCamera.isCameraCockpit);
        Assert.Empty(StripGauges());

        ClickAndWait("btnCamera");
        Assert.NotEmpty(StripGauges());
        ClickAndWait("btnInstruments");
        Assert.Empty(StripGauges());
    }

    private static Rect AreaOf(SceneObject widget) => widget.Require<UiRect>().ScreenArea;

    /// <summary>Where a point a hand's length out along a part lies in the cabin.</summary>
    private static Vector3 InCabin(Transform part, Vector3 direction) =>
        Scene.Require("Dash").Transform.PointToLocal(part.PointToWorld(direction * 80));

    /// <summary>
    /// The cabin's gauges are PainelCockpit too, so isOnCockpit is what tells the strip's apart.
    /// </summary>
    private static PainelCockpit[] StripGauges() =>
        [.. Scene.FindAll<PainelCockpit>().Where(gauge => !gauge.isOnCockpit).OrderBy(gauge => AreaOf(gauge.Owner).X)];

    private void ClickAndWait(string button)
    {
        Game.Click(button);
        Game.Run(1.2f);
    }

    private void TakeTheSeat(string aircraft)
    {
        Start(aircraft, byKeys: true);
        ClickAndWait("btnCamera");
    }
}
