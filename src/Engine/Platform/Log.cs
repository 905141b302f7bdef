namespace Windsock.Engine;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    public static void Info(string message) => App.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => App.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => App.Host.WriteLog(LogLevel.Error, message);

    public static void Fault(Exception exception, object source) => App.Host.WriteLog(LogLevel.Fault, $"{source}: {exception}");
}
