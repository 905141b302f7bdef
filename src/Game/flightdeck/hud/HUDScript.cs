namespace Windsock.Game;

/// <summary>Base of the tab bar's and the side panels' scripts. A panel's script is disabled while the panel is hidden.</summary>
public abstract class HUDScript : Component
{
    private bool inited;

    /// <summary>Sets the panel up, once in its life however often it is called.</summary>
    public void init()
    {
        if (!inited)
        {
            inited = true;
            SetUp();
        }
    }

    protected virtual void SetUp()
    {
    }

    protected override void OnStart() => init();
}
