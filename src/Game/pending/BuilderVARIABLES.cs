/*
 * Names three light markers; each string opens a bracket without closing it.
 */
namespace Windsock.Game;

public static class BuilderVARIABLES
{
    public const string LIGHT_WHITE = "[LIGHT_WHITE";
    public const string LIGHT_GREEN = "[LIGHT_GREEN";
    public const string LIGHT_RED = "[LIGHT_RED";
}
