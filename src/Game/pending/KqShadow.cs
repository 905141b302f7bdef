/*
 * Declares a component type that adds nothing to its base class.
 */
namespace Windsock.Game;

public sealed class KqShadow : Component;
