namespace Windsock.Rig;

/// <summary>Turns a pilot's wishes into the touches and key presses that a player would make.</summary>
public abstract class Hands
{
    private readonly HashSet<Key> held = [];

    /// <summary>Works the controls for the coming frame.</summary>
    public virtual void Work(Controls controls) => Hold(Key.B, controls.Brake);

    /// <summary>Lets go of everything. The throttle stays where it is.</summary>
    public virtual void LetGo()
    {
        foreach (var key in held)
        {
            InputFeed.ReleaseKey(key);
        }

        held.Clear();
    }

    protected void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
        {
            InputFeed.PressKey(key);
        }
        else if (!down && held.Remove(key))
        {
            InputFeed.ReleaseKey(key);
        }
    }
}
