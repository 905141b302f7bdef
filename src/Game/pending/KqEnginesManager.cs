/*
 * Declares a component type with no state or behaviour added.
 */
namespace Windsock.Game;

public sealed class KqEnginesManager : Component;
