/*
 * Declares a component type with only what Component gives it.
 */
namespace Windsock.Game;

public sealed class LightBlinking : Component;
