/*
 * Adds no members of its own to what Component provides.
 */
namespace Windsock.Game;

public sealed class ChopperController : Component;
