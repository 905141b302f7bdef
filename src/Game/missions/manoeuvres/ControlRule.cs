namespace Windsock.Game;

/// <summary>What a step of a manoeuvre asks of one control: to be in a state, not to be in it, or nothing.</summary>
internal readonly record struct ControlRule(int Rule, int State)
{
    public bool Allows(int state) => Rule switch
    {
        Movement.MOVEMENT_MANDATORY => state == State,
        Movement.MOVEMENT_CANT_BE => state != State,
        _ => true,
    };
}
