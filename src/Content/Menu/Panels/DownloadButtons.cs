using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The way to the game's page in the phone stores: a button for each, of which the build shows one.</summary>
internal static class DownloadButtons
{
    public static UiRect Build(UiWidget parent)
    {
        UiRect holder = parent.Box("DownloadNow").Sized(200, Theme.ControlHeight);
        UiButton iOS = StoreButton("DownloadIOS");
        UiButton android = StoreButton("DownloadAndroid");
        DownloadNowButton download = holder.Owner.Add(new DownloadNowButton { buttonIOS = iOS.Owner, buttonAndroid = android.Owner });
        iOS.Clicked += () => download.OpenURL(KqBuildConfig.IOS_DOWNLOAD_URL);
        android.Clicked += () => download.OpenURL(KqBuildConfig.ANDROID_DOWNLOAD_URL);
        holder.Owner.Add<HideStandAlone>();
        return holder;

        UiButton StoreButton(string name) => holder.Button(name, "Download now", icon: MenuArt.Phone).Fill();
    }
}
