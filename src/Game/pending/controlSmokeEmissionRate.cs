/*
 * Carries one public flag, isActive, which is false by default.
 */
namespace Windsock.Game;

public sealed class controlSmokeEmissionRate : Component
{
    public bool isActive;
}
