namespace Windsock.Content.Services;

/// <summary>The moments of a flight that a tip is true of. Free flight in the air is both flying and the time to land.</summary>
[Flags]
internal enum TipMoment
{
    OnTheGround = 1,
    Flying = 2,
    Landing = 4,
    Wrecked = 8,
    Any = OnTheGround | Flying | Landing | Wrecked,
}
