namespace Windsock.Game;

/// <summary>The running Android activity. An implementation releases every platform object that a call used.</summary>
public interface IAndroidBridge
{
    string PackageName { get; }

    void StartActivity(AndroidIntent intent);
}
