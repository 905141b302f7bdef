/*
 * Holds two light flags and a size; setFlareBig overwrites aircraftSize with its argument.
 */
namespace Windsock.Game;

public sealed class LightBlinkingAirplane : Component
{
    public bool isStrobe;
    public bool projectOnFloor;
    public float aircraftSize;

    public void setFlareBig(float size) => aircraftSize = size;
}
