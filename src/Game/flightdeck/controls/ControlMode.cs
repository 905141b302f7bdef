namespace Windsock.Game;

/// <summary>Which stick carries which pilot axis. <see cref="StickLayout"/> spells each one out.</summary>
public enum ControlMode
{
    DefaultMode,
    DefaultVariation,
    MirrorDefault,
    MirrorDefaultVariation,
}
