namespace Windsock.Desktop;

/// <summary>How the program tells its caller what happened.</summary>
internal static class ExitCodes
{
    public const int Success = 0;
    public const int CannotRun = 1;
    public const int BadUsage = 2;
}
