namespace Windsock.Rig;

/// <summary>The autopilot, engaged and set through its panel, climbs, turns, and then holds its altitude, heading and speed.</summary>
public sealed class AutoPilotCheck : AirplaneCheck
{
    /// <summary>Minutes of straight flight carry the airplane out to the skyline.</summary>
    private const float AboveTheMountains = 820;
    private const float SettlingSeconds = 90;
    private const float WatchedSeconds = 120;

    /// <summary>The climb rate also sets how hard the altitude is chased once it is reached; the panel's first choice hunts.</summary>
    private const int ClimbSetting = 500;

    public override void Run(Trial trial)
    {
        var pilot = Aloft(trial, AboveTheMountains);
        var game = pilot.Game;
        pilot.Fly(() => pilot.Steer(0, 0, AirplanePilot.CruiseThrottle), 5);
        var cruise = pilot.Plane.IAS;
        pilot.Hands.LetGo();

        game.ClickWhenReady("TabAutoPilot");
        game.ClickWhenReady("Engage");
        game.Run(0.3f);
        var autoPilot = pilot.Aircraft.Require<KqAutoPilot>();
        var climb = autoPilot.autoVerticalSpeed;
        Click(game, "Speed/Up", times: (cruise - autoPilot.autoSpeed + 9) / 10);
        Click(game, climb < 0 ? "Climb rate/Up" : "Climb rate/Down", times: (Math.Abs(climb) - ClimbSetting) / 100);
        Click(game, "Altitude/Up", times: 1);
        Click(game, "Heading/Down", times: 40);

        game.Run(SettlingSeconds);
        var (altitude, heading, speed) = (0f, 0f, 0f);
        game.FrameEnded += () =>
        {
            altitude = MathF.Max(altitude, MathF.Abs(pilot.Position.Y - autoPilot.autoAltitude));
            heading = MathF.Max(heading, MathF.Abs(Maths.SignedAngle(pilot.Heading - autoPilot.autoHeading)));
            speed = MathF.Max(speed, MathF.Abs(pilot.Plane.IAS - autoPilot.autoSpeed));
        };
        game.Run(WatchedSeconds);

        var engaged = HUDAutoPilot.autoPilotOn && !autoPilot.IsMissing();
        trial.AtMost($"autopilot off altitude {autoPilot.autoAltitude} by", altitude, 10, engaged);
        trial.AtMost($"autopilot off heading {autoPilot.autoHeading} by", heading, 5, engaged);
        trial.AtMost($"autopilot off {autoPilot.autoSpeed} knots by", speed, 20, engaged);
    }

    private static void Click(HeadlessGame game, string control, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Click(control);
        }
    }
}
