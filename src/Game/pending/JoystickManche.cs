/*
 * Declares a component type that has only its inherited members.
 */
namespace Windsock.Game;

public sealed class JoystickManche : Component;
