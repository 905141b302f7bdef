namespace Windsock.Game;

/// <summary>The object layers that the game's cameras, rays and contacts tell apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;
    public const int Ui = 5;
    public const int Ground = 8;
    public const int Aircraft = 9;
    public const int Effects = 10;
    public const int Sticks = 11;
    public const int Targets = 12;
    public const int Debris = 13;
    public const int Cargo = 14;
    public const int Hangar = 20;
    public const int Globe = 21;
    public const int DubaiMap = 15;
}
