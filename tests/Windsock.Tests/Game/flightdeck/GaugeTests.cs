/*
 * Checks what the gauge templates show for given readings. The constructor suspends an airliner,
 * switches the airplane's own updating off and leaves the test to write speed, height or throttle.
 * Start<T> then creates a gauge from its template and runs it briefly, after which needles, tapes,
 * labels and colours are read back. Most tests set their readings before Start; the overheating
 * test changes the throttle while its gauges run on.
 */
namespace Windsock.Tests;

/// <summary>The gauge templates, each reading an airplane whose flight state the test dictates.</summary>
public sealed class GaugeTests : AirplaneBench
{
    public GaugeTests()
    {
        // The level has to be above the lowest ones, at which gauges stand still, as the last test
        // shows.
        Quality.Level = 2;
        Suspend(Airliner);
        Plane.Enabled = false;
        Controller.throttle = 0;
    }

    /// <summary>
    /// Bearings run clockwise from straight up. The vertical speed needle rests at -90 and turns 4
    /// degrees a unit, so 10 adds 40, while -55 would ask for -220 and halts at -160. The speed
    /// needle turns 1.25 degrees a unit, so 400 would ask for 500 and halts at 312.5.
    /// </summary>
    [Theory]
    [InlineData("CSA_SPEED", "Needle", 80, 100)]
    [InlineData("CSA_SPEED", "Needle", 400, 312.5f)]
    [InlineData("CSA_ALTIMETER", "Needle", 125, 90)]
    [InlineData("CSA_ALTIMETER", "Hundreds", 125, 45)]
    [InlineData("CSA_ALTIMETER", "Needle", -20, 0)]
    [InlineData("CSA_VERTICAL", "Needle", 10, -90 + 40)]
    [InlineData("CSA_VERTICAL", "Needle", -55, -90 - 160)]
    public void ANeedlePointsAtItsReadingAndHaltsAtItsStops(string marker, string needle, int reading, float bearing)
    {
        // One number feeds all three readings, and each gauge picks its own, so the rows need not
        // say which.
        Plane.VerticalSpeed = Plane.IAS = Plane.altimeterAltitude = reading;

        Transform pointer = Start<PainelCockpit>(marker).Owner.RequireChild(needle).Transform;

        // Comparing directions and not angles makes bearings a full turn apart equal, such as -250
        // and 110.
        Near.Equal(new Vector3(MathF.Sin(float.DegreesToRadians(bearing)), MathF.Cos(float.DegreesToRadians(bearing)), 0), pointer.Up);
    }

    [Theory]
    [InlineData(14, 14)]
    [InlineData(-80, -35)]
    public void AttitudeAndHeadingGaugesFollowTheAirplane(float bank, float shownBank)
    {
        Place(new Vector3(0, 100, 0), new Vector3(-18, 90.5f, bank));

        CSARoll turn = Start<CSARoll>("CSA_ROLL");
        Assert.Equal(shownBank, Maths.SignedAngle(turn.needle.Transform.LocalEuler.Z), 0.01f);
        // The ball goes the opposite way to the needle, by the same share of its own range.
        Assert.Equal(-shownBank / turn.maxRollZ * turn.maxBallX, turn.ball.Transform.LocalPosition.X, 0.01f);

        UiWidget[] horizons =
            [Start<CSAInclinometer>("CSA_INC").imageBackground, Start<AltSpeedPanel>("BOEING_ALT_SPEED").imageInclinometer];
        Assert.All(horizons, horizon =>
        {
            // Unlike the turn needle, which stops at 35, the horizon follows the whole bank, with
            // the sign turned round.
            Assert.Equal(-bank, Maths.SignedAngle(horizon.Transform.LocalEuler.Z), 0.01f);
            // The pitch of 18 degrees is a twentieth of 360, so the picture shifts by a twentieth
            // of its width.
            Near.Equal(Vector3.Down * horizon.Rect.Size.X / 20, horizon.Transform.LocalPosition, 0.01f);
        });

        UiImage tape = Start<CSACompassMini>("CSA_COMPASS_MINI").compass0;
        // The tape spans 360 degrees over its width: north shifts it by half the width, south by
        // nothing, and 90.5 by about 0.249 of it.
        Assert.Equal(tape.Rect.Size.X * (0.5f - (90.5f / 360)), tape.Transform.LocalPosition.X, 0.1f);
        Assert.Equal(90.5f, Start<CSACompass>("CSA_COMPASS").compass.Transform.LocalEuler.Z, 0.01f);
        Assert.Equal("90", Start<BOEINGCompass>("BOEING_COMPASS").direction.Text);
    }

    [Theory]
    [InlineData("BOEING_ALT_SPEED", 0, -150, " | |0|20|40", "-400|-200|0|200|400", 0, 30)]
    [InlineData("LEARJET_ALT_SPEED", 95, 450, "40|60|80|100|120", "0|200|400|600|800", -30, -10)]
    public void TapesAreNumberedRoundTheReading(
        string marker, int knots, int altitude, string speeds, string heights, float speedY, float heightY)
    {
        (Plane.IAS, Plane.altimeterAltitude) = (knots, altitude);

        AltSpeedPanel panel = Start<AltSpeedPanel>(marker);

        Assert.Equal(($"{knots}", $"{altitude}"), (panel.speed.Text, panel.altimeter.Text));
        Assert.Equal(speeds, string.Join('|', panel.labelSpeed.Select(label => label.Text)));
        Assert.Equal(heights, string.Join('|', panel.labelAltitude.Select(label => label.Text)));
        // The middle label shows the reading cut towards zero to a whole step, 20 knots or 200 of
        // height. At 95 knots it reads 80 and hangs 15 knots lower, at 2 units a knot, so -30; at
        // a height of -150 it reads 0 and stands 150 / 5 = 30 higher.
        Assert.Equal((speedY, heightY), (panel.labelSpeed[2].Transform.LocalPosition.Y, panel.labelAltitude[2].Transform.LocalPosition.Y));
        Assert.Equal(-2f * knots, panel.speedRect.Transform.LocalPosition.Y);
        Assert.Equal(-altitude / 5f, panel.altimeterRect.Transform.LocalPosition.Y);
        // The printed scales must be off here, because the numbered labels take their place; in
        // the cockpit it is the other way round.
        Assert.DoesNotContain(panel.printedScales, scale => scale.Active);
    }

    [Fact]
    public void InTheCockpitOnlyTheReadoutsAreWritten()
    {
        (Plane.IAS, Controller.throttle) = (95, 1);

        AltSpeedPanel tapes = Start<AltSpeedPanel>("BOEING_ALT_SPEED", isOnCockpit: true);
        BOEINGEngine engine = Start<BOEINGEngine>("BOEING_ENGINE", isOnCockpit: true);

        Assert.Equal(("95", ""), (tapes.speed.Text, tapes.labelSpeed[2].Text));
        Assert.All(tapes.printedScales, scale => Assert.True(scale.Active));
        // These labels keep the texts "%" and "DEG" in the cockpit, where no running values are
        // written to them.
        Assert.Equal(("%", "DEG"), (engine.labelN1[0].Text, engine.flapNumber.Text));
    }

    [Fact]
    public void HeldAtFullPowerTheBarsTurnRedOneByOneThenRecoverAndSettleAtIdle()
    {
        BOEINGEngine bars = Start<BOEINGEngine>("BOEING_ENGINE");
        LEARJETEngine rings = Start<LEARJETEngine>("LEARJET_GPS_ENGINE");
        Assert.InRange(bars.pressionEGT.Transform.LocalScale.Y, 0, 0.011f);

        Controller.throttle = 1;
        (float Seconds, bool N1, bool Egt, bool Epr)[] overheating =
            [(15.5f, false, false, false), (1, true, false, false), (2.4f, true, true, false), (30, true, true, true)];
        // The stages run in order and each goes on from the one before. N1 turns red between 15.5
        // and 16.5 seconds, EGT by 18.9 and EPR by 48.9, so a stage cannot be moved or dropped
        // alone.
        Assert.All(overheating, ExpectRed);
        Assert.Equal(("1.03", "110", "420"), (bars.labelEPG[0].Text, bars.labelN1[0].Text, bars.labelEGT[0].Text));

        Controller.throttle = 0;
        (float Seconds, bool N1, bool Egt, bool Epr)[] cooling =
            [(3, true, true, false), (2.4f, true, false, false), (8, false, false, false)];
        // Recovery goes in reverse order: EPR is clear after 3 seconds, EGT after 5.4 and N1 by
        // 13.4.
        Assert.All(cooling, ExpectRed);
        Assert.Equal(("11", "168"), (rings.labelN1.Text, rings.labelEGT.Text));

        void ExpectRed((float Seconds, bool N1, bool Egt, bool Epr) stage)
        {
            Game.Run(stage.Seconds);
            // Comparing the whole stage puts its duration into the failure message, which tells
            // which stage went wrong.
            Assert.Equal(stage, (stage.Seconds, IsRed(bars.imageN1), IsRed(bars.imageEGT), IsRed(bars.imageEPR)));
        }

        static bool IsRed(UiImage bar) => bar.Color == Color.Red;
    }

    [Fact]
    public void ReverseThrustOnColdEnginesReadsZeroRatherThanLess()
    {
        Controller.throttle = -0.3f;

        BOEINGEngine panel = Start<BOEINGEngine>("BOEING_ENGINE");

        // A negative throttle must not push the number below 0 or turn the bar upside down.
        Assert.Equal(("0", 0), (panel.labelEGT[0].Text, panel.pressionN1.Transform.LocalScale.Y));
    }

    /// <summary>
    /// The angle is shown without its fraction, 15.8 as 15, and the flap setting of 1 reads 0.
    /// Notch 7 lies beyond the four settings, so the index is held at 3, the last one.
    /// </summary>
    [Theory]
    [InlineData(GearManager.GEAR_UP, "UP", 0, 1, "0")]
    [InlineData(GearManager.GEAR_DOWN, "DOWN", 1, 2, "15")]
    [InlineData(GearManager.GEAR_UP_TO_DOWN, "WAIT", 2, 7, "30")]
    public void TheEngineDisplayNamesGearAndFlaps(int gear, string word, int shutterSteps, int notch, string angle)
    {
        Airplane.Require<GearManager>().GEAR_STATE = gear;
        FlapManager flaps = Airplane.Require<FlapManager>();
        (flaps.flaps, flaps.flapToBe, flaps.controlFlaps.flapsIndex) = ([0, 1, 15.8f, 30], notch, Math.Min(notch, 3));

        BOEINGEngine panel = Start<BOEINGEngine>("BOEING_ENGINE");

        Assert.Equal((word, angle), (panel.gearStatus.Text, panel.flapNumber.Text));
        Assert.Equal(shutterSteps * panel.gearBlocker.Size.Y, panel.gearBlocker.Transform.LocalPosition.Y);
    }

    [Fact]
    public void TheRadioLampsTakeTurns()
    {
        BOEINGRadio radio = Start<BOEINGRadio>("BOEING_RADIO");

        // Both waits are needed: the first catches one lamp alone and the second the other, which
        // a lamp stuck on would fail.
        Assert.True(Game.RunUntil(() => radio.img1.Enabled && !radio.img0.Enabled, 2));
        Assert.True(Game.RunUntil(() => radio.img0.Enabled && !radio.img1.Enabled, 2));
    }

    [Fact]
    public void OnTheLowestQualityLevelsGaugesStandStill()
    {
        (Quality.Level, Plane.IAS) = (1, 100);

        // At a working level 100 would turn the needle by 125 degrees; straight up means that it
        // has not moved.
        Near.Equal(Vector3.Up, Start<CSASpeed>("CSA_SPEED").imgNeedle.Transform.Up);
    }

    private T Start<T>(string marker, bool isOnCockpit = false)
        where T : PainelCockpit
    {
        T gauge = Resources.Require<Template>(KqAircraftCreator.CommonItems + marker).Create().Require<T>();
        // Set before the first frame runs, so the gauge knows from its first update whether it
        // sits in a cockpit.
        gauge.isOnCockpit = isOnCockpit;
        Game.Run(0.6f);
        return gauge;
    }
}
