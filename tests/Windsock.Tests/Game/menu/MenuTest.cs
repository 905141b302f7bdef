namespace Windsock.Tests;

/// <summary>A test of the real menu scene, worked by clicks and keys.</summary>
public abstract class MenuTest : EngineTest
{
    protected const string Trainer = nameof(Aircrafts.ailerontrainner);

    protected static MenuController Menu => Scene.Require<MenuController>();

    protected static ButtonPlay Play => Scene.Require<ButtonPlay>();

    /// <summary>A point of the 3D view that no panel covers.</summary>
    protected static Vector2 OpenView => Display.Size * new Vector2(0.55f, 0.6f);

    protected void EnterMenu() => Game.Open(SceneNames.Menu).Run(1);

    protected void ClickAndWait(string control, float seconds = 1)
    {
        Game.Click(control);
        Game.Run(seconds);
    }

    /// <summary>Presses on the 3D view, moves by some pixels and stays there, still pressed.</summary>
    protected void HoldDrag(Vector2 offset, float seconds)
    {
        InputFeed.Press(Touch.Mouse, OpenView);
        Game.Frame();
        InputFeed.Move(Touch.Mouse, OpenView + offset);
        Game.Run(seconds);
    }

    protected void Release(float seconds)
    {
        InputFeed.Lift(Touch.Mouse);
        Game.Run(seconds);
    }
}
