namespace Windsock.Game;

public sealed class LightBlinkingAirplane : Component
{

}
