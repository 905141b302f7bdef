namespace Windsock.Tests;

/// <summary>A test in the real flight scene, worked by touches and keys.</summary>
public abstract class FlightDeckTest : EngineTest
{
    protected const string Trainer = nameof(Aircrafts.ailerontrainner);
    protected const string Airliner = "boing_747_8i_lifthanza";
    protected const string Rotorcraft = "belli206";

    protected static AirplaneController Airplane => Scene.Require<AirplaneController>();

    protected Pilot Start(string aircraft = Trainer, bool byKeys = false) => FreeFlight.Start(Game, aircraft, byKeys: byKeys);

    protected void OpenPanel(string name)
    {
        Game.Click("Tab" + name);
        Game.Run(0.6f);
    }

    protected void TapAndWait(Key key, float seconds = 0.5f)
    {
        Game.Tap(key);
        Game.Run(seconds);
    }

    /// <summary>Puts a finger on a stick and moves it to a point given in shares of the pad's width and height.</summary>
    protected void HoldStick(string stick, float x, float y, int finger = Touch.Mouse)
    {
        Rect pad = Scene.Require(stick).Require<UiRect>().ScreenArea;
        InputFeed.Press(finger, pad.Centre);
        Game.Frame();
        InputFeed.Move(finger, pad.Min + (pad.Size * new Vector2(x, y)));
        Game.Run(0.1f);
    }
}
