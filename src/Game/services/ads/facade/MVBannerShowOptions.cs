namespace Windsock.Game.Movrin;

/// <summary>Options of a banner request. The mediation decides the position itself.</summary>
public sealed class MVBannerShowOptions
{
    public const string POSITION_TOP = "";

    public string Position = POSITION_TOP;
}
