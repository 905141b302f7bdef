namespace Windsock.Game;

/// <summary>Lights come in two sizes, by the size of the aircraft that carries them.</summary>
internal static class FlareSize
{
    private const float LargeAircraft = 15;

    public static Vector3 For(float aircraftSize)
    {
        bool isBigFlare = aircraftSize > LargeAircraft;
        return new Vector3(isBigFlare ? 2 : 1);
    }
}
