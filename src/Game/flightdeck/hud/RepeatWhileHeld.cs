namespace Windsock.Game;

/// <summary>Makes a step button act when it is pressed, and again and again if it is held.</summary>
public sealed class RepeatWhileHeld : Component
{
    private const float Delay = 0.4f;
    private const float Period = 0.05f;

    public required Action step;

    protected override void OnCreated()
    {
        var button = Require<UiControl>();
        button.Pressed += Begin;
        button.Released += () => Cancel(Repeat);
    }

    private void Begin()
    {
        step();
        Every(Delay, Period, Repeat);
    }

    private void Repeat() => step();
}
