/*
 * Closes the permission dialogs and moves on to the loading scene as soon as the component starts.
 * PermissionRequestCallback takes the same way when permission is granted; on a refusal it shows
 * one of the two dialogs. OpenSettings leads to the Android settings and, after a delay, to
 * AskPermission.
 */
namespace Windsock.Game;

/// <summary>The start-up gate. It goes straight on to the loading scene; its dialogs serve only a split Android package.</summary>
public sealed class KqAndroidPermissions : Component
{
    private const string ForeverDenied = "PERMISSION_FOREVER_DENIED";
    private const float AskAgainDelay = 1f;

    public required SceneObject askPermissionDialog;
    public required SceneObject openSettingsDialog;
    public required SceneObject warning;

    public IAndroidBridge Bridge { get; set; } = new NoAndroidBridge();

    public void CloseDialogAndStartLoading()
    {
        warning.Active = false;
        askPermissionDialog.Active = false;
        openSettingsDialog.Active = false;
        Scene.Load(SceneNames.Loading);
    }

    public void AskPermission()
    {
        if (KqBuildConfig.SPLIT_ANDROID_BINARY)
        {
            warning.Active = true;
        }
    }

    public void PermissionRequestCallback(bool status, string message)
    {
        Log.Info("PermissionRequestCallback: " + message);
        if (status)
        {
            CloseDialogAndStartLoading();
            return;
        }

        // Exactly one of the two dialogs shows: the settings one when the message equals
        // ForeverDenied, the asking one for any other message.
        askPermissionDialog.Active = message != ForeverDenied;
        openSettingsDialog.Active = message == ForeverDenied;
        warning.Active = true;
    }

    public void OpenSettings()
    {
        if (!KqBuildConfig.SPLIT_ANDROID_BINARY)
        {
            return;
        }

        try
        {
            Bridge.StartActivity(AndroidIntent.ApplicationSettings(Bridge.PackageName));
            // Scheduled only once the activity has started. NoAndroidBridge throws as soon as its
            // PackageName is read, so there the error is logged and nothing is scheduled.
            After(AskAgainDelay, AskPermission);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    protected override void OnStart() => CloseDialogAndStartLoading();
}
