using System.Text;

namespace Windsock.Engine;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    public static void Info(string message) => App.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => App.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => App.Host.WriteLog(LogLevel.Error, message);

    public static void Fault(Exception exception, object source) => App.Host.WriteLog(LogLevel.Fault, $"{source}: {exception}");

    /// <summary>A text as the log shows it: control characters, which could rewrite a terminal, are escaped.</summary>
    public static string Printable(string text)
    {
        if (!text.Any(char.IsControl))
        {
            return text;
        }

        var printable = new StringBuilder(text.Length + 8);
        foreach (char character in text)
        {
            printable.Append(char.IsControl(character) ? $"\\u{(int)character:x4}" : character);
        }

        return printable.ToString();
    }
}
