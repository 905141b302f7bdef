namespace Windsock.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped a callback.</summary>
    Fault,
}
