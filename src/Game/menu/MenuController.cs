/*
 * Sets up the menu when it starts and then switches between two layouts, the hangar and the globe,
 * each with its own camera and sound listener. OnStart finds the dialogs, indexes the pictures,
 * reads the cities, fills the aircraft groups and records the panel homes that OnFrame needs for
 * sliding. ToEarth and ToHangar share ShowLayout, and the active state of layoutMission tells
 * which layout is on: the Play button reads it to tell its first press from its second. The
 * showroom is a state of the hangar, held in is3PersonActive.
 */
namespace Windsock.Game;

/// <summary>Runs the menu: starts it, and switches between the hangar, the globe and the showroom.</summary>
public sealed partial class MenuController : Component
{
    private const string PreviewPrefix = "preview_";
    private const float InterstitialDelay = 0.2f;

    /// <summary>The showroom is open.</summary>
    public static bool is3PersonActive;

    public static List<DefinitionCity> citiesDefinitions = [];

    public UiText[] txtSizesPlane = [];
    /// <summary>
    /// Runs parallel to buttonsScale: the button at an index stores the factor at the same index.
    /// </summary>
    public float[] sizesPlane = [];
    public SceneObject[] buttonsScale = [];

    /// <summary>The look of an unmarked scale button, then that of the marked one.</summary>
    public Sprite[] scaleImgs = [];

    public MissionsHandler missionHandler = null!;
    public MenuDescription menuDescription = null!;
    public Template airplaneGroupButtonTemplate = null!;
    public Template airplanesContainerTemplate = null!;
    public Template cityButtonTemplate = null!;
    public Template missionsContainerTemplate = null!;
    public Template lockedImagePrefab = null!;
    public Sprite[] airplaneTextures = [];
    public Sprite[] missionNumberSprites = [];
    public Sprite upperOwnedImage = null!;
    public Sprite lowerOwnedImage = null!;
    public Sprite doneMissionSprite = null!;
    public Sprite landDoneMissionSprite = null!;
    public Camera earthCam = null!;
    public Camera hangarCam = null!;
    public SceneObject layoutMission = null!;
    public SceneObject layoutDescripton = null!;
    public SceneObject toHangarButton = null!;
    public SceneObject hangarButton = null!;

    public bool hasMultipleAirplaneGroups;
    public int leftOffsetPixels;
    public int canvasX;
    public SceneObject imageCityPlus = null!;
    public SceneObject quitMessage = null!;

    /// <summary>
    /// Keyed by sprite name, trimmed and in lower case, while PreviewOf looks an id up as given: a
    /// sprite "Preview_Cezna_172" is found for cezna_172 but not for Cezna_172.
    /// </summary>
    private readonly Dictionary<string, Sprite> airplaneTexturesDictionary = [];
    private SceneObject errorMessage = null!;
    private ButtonPlay buttonPlay = null!;

    /// <summary>The picture of an aircraft, or null when there is none.</summary>
    public Sprite? PreviewOf(string aircraft) => airplaneTexturesDictionary.GetValueOrDefault(PreviewPrefix + aircraft);

    public void ToEarth()
    {
        // The globe's camera hangs under this root, so it can draw only while the root is active.
        earthCam.Transform.Root.Owner.Active = true;
        ShowLayout(onGlobe: true);
    }

    public void ToHangar()
    {
        ShowLayout(onGlobe: false);
        earthCam.Transform.Root.Owner.Active = false;
        // Puts the orbit camera back on the aircraft, or on the pilot while the showroom is open.
        update3PersonState();
    }

    /// <summary>Marks one of the model-scale buttons and stores its factor.</summary>
    public void btnSize(int clickedId)
    {
        // An id that matches no button unmarks them all and leaves the stored factor as it was.
        for (int i = 0; i < buttonsScale.Length; i++)
        {
            buttonsScale[i].Require<UiImage>().Sprite = scaleImgs[i == clickedId ? 1 : 0];
            if (i == clickedId)
            {
                Preferences.SetFloat("scale", sizesPlane[i]);
            }
        }
    }

    public string GetSelectedAirplaneName() => buttonPlay.GetSelectedAirplane();

    public void ShowErrorMessage(string message)
    {
        errorMessage.Active = true;
        errorMessage.GetInChildren<UiText>()?.Text = message;
    }

    public void QuitGame() => App.Quit();

    protected override void OnStart()
    {
        errorMessage = FindAndHide("ErrorDialogPanel");
        quitMessage = FindAndHide("QuitDialogPanel");
        hangarController = Scene.Require<HangarController>();
        Log.Warning("dava hide banner aqui");
        buttonPlay = Scene.Require<ButtonPlay>();
        imageCityPlus = FindAndHide("ImageCityPlus");
        foreach (Sprite sprite in airplaneTextures)
        {
            // Of two sprites with the same key, the first is kept.
            airplaneTexturesDictionary.TryAdd(MenuCatalogue.Key(sprite.Name), sprite);
        }

        KqTools.PauseGame(false);
        leftOffsetPixels = 0;
        // The canvas grows wider than its reference on a wide screen, and the strips reach to its right edge.
        canvasX = (int)(Display.Width / Require<UiCanvas>().ScaleFactor);
        citiesDefinitions = MenuCatalogue.Read<DefinitionCity>(MenuCatalogue.Load(Catalogue.CitiesPath));
        Scene.Require<MenuContainerAirplaneGroups>().LoadAirplaneGroups(leftOffsetPixels, canvasX);
        After(InterstitialDelay, ShowInterstitial);
        // Has to come before the first SlidePanels, which would otherwise clamp the panels to
        // homes of 0.
        RecordPanelHomes();
    }

    protected override void OnFrame()
    {
        SlidePanels(away: is3PersonActive || MenuClickOnUI.clickOnAir);
        // The notice is taken last in the test, so while either dialog is open it is not asked for
        // and cannot replace the message on screen.
        if (!errorMessage.Active && !quitMessage.Active && Preferences.TakeNotice() is { } notice)
        {
            ShowErrorMessage(notice);
        }
    }

    private static SceneObject FindAndHide(string name)
    {
        SceneObject found = Scene.Require(name);
        found.Active = false;
        return found;
    }

    private static void Switch(Camera camera, bool on)
    {
        camera.Enabled = on;
        // The listener goes with its camera, so sound is heard from the view on screen.
        camera.Require<SoundListener>().Enabled = on;
    }

    private void ShowLayout(bool onGlobe)
    {
        Switch(hangarCam, !onGlobe);
        Switch(earthCam, onGlobe);
        layoutDescripton.Active = hangarButton.Active = !onGlobe;
        layoutMission.Active = toHangarButton.Active = onGlobe;
    }

    private void ShowInterstitial() => KqTools.Ads.ShowFullAd(KqAds.NoReward, 1);
}
