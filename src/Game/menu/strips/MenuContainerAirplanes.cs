/*
 * Lists the aircraft of one group and keeps the rest of the menu in step with the selected one.
 * Initialize reads the catalogue, makes the buttons, sizes the content and selects the aircraft
 * flown last. Every selection goes through SelectAirplane, which updates the description, the
 * model or Play button, the card marks, the mission handler and the open location's missions. The
 * definitions and buttons share one order, so an index is valid for both.
 */
namespace Windsock.Game;

/// <summary>The strip of one group's aircraft. Selecting one shows it everywhere: on the sheet, the stand, the globe and Play.</summary>
public sealed class MenuContainerAirplanes : ItemStrip
{
    public required Template airplaneTemplate;

    public string selectedAirplaneName = "";

    private List<DefinitionAirplane> airplanes = [];
    private MenuButtonAirplane[] airplaneButtons = [];
    private AircraftsPrefab aircraftsPrefab = null!;
    private ButtonPlay buttonPlay = null!;
    private MenuContainerCities? cities;

    /// <summary>The value of a key in a text whose lines hold a key, a colon and a value; empty when there is none.</summary>
    public static string getConfigurationValue(TextResource configuration, string resourceName, string key)
    {
        // The first line that contains the key anywhere wins, so a key that is part of a longer
        // one can match the longer one's line.
        string? line = Array.Find(configuration.Text.Split('\n'), line => line.Contains(key, StringComparison.Ordinal));
        if (line is null && !key.Contains("ExtraTexture", StringComparison.Ordinal))
        {
            Log.Info($"Parametro: {key} nao encontrado no arquivo {resourceName}");
        }

        // Only the text between the first and second colon counts: "size: 12" gives "12", and a
        // line without a colon gives an empty string. Trim also drops the carriage return that
        // splitting on line feeds leaves behind.
        return line?.Split(':') is [_, var value, ..] ? value.Trim() : "";
    }

    public void Initialize(TextResource airplanesXML, int leftOffsetPixels)
    {
        Begin(leftOffsetPixels);
        aircraftsPrefab = Scene.Require<AircraftsPrefab>();
        buttonPlay = Scene.Require<ButtonPlay>();
        cities = Scene.Find<MenuContainerCities>();
        airplanes = MenuCatalogue.ReadAirplanes(airplanesXML);
        airplaneButtons = Fill<MenuButtonAirplane>(airplaneTemplate, airplanes.Select(airplane => "Airplane_" + airplane.name));
        for (int i = 0; i < airplanes.Count; i++)
        {
            airplaneButtons[i].Initialize(this, i, airplanes[i]);
        }

        if (airplanes.Count > 0)
        {
            string lastFlown = PlayerPrefsHelper.GetLastAirplane();
            // An aircraft from another group is not found here, and the -1 becomes 0, the first
            // card.
            int last = Math.Max(0, airplanes.FindIndex(airplane => MenuCatalogue.SameId(airplane.name, lastFlown)));
            // The content must have its width before any scrolling, because scroll positions are
            // shares of its overhang.
            SizeContent();
            SelectAirplane(airplanes[last]);
            ScrollTo(last, airplaneButtons[last].Width);
            myScroll.ShowWhole(airplaneButtons[last].myTransform);
        }

        menuController.ToHangar();
    }

    public void SelectAirplane(DefinitionAirplane airplane)
    {
        foreach (KqInAppPurchase row in KqInApps.INAPPS)
        {
            if (row.bundle == airplane.name)
            {
                menuController.menuDescription.selectAircraft(row);
            }
        }

        string id = airplane.name.Trim();
        Log.Info("Aircraft: " + id);
        // In third person no model is created; the Play button shows the aircraft instead.
        if (MenuController.is3PersonActive)
        {
            menuController.ShowOnPlayButton(airplane.name);
        }
        else
        {
            aircraftsPrefab.InstantiateAircraft(id);
        }

        if (selectedAirplaneName != "")
        {
            // The old card is unmarked before the new one is marked, so selecting the same
            // aircraft again leaves it marked.
            ButtonOf(selectedAirplaneName)?.SetSelected(false);
        }

        MenuButtonAirplane? selected = ButtonOf(airplane.name);
        selected?.SetSelected(true);
        selectedAirplaneName = airplane.name;

        // A card picked at the very edge of the strip would otherwise stay half hidden there.
        if (selected is not null)
        {
            myScroll.ShowWhole(selected.myTransform);
        }

        // Both, however the aircraft came to be selected: the missions that the globe shows are the ones that Play flies.
        buttonPlay.SetSelectedAirplane(airplane);
        menuController.missionHandler.SetCurrentAircraft(id);
        cities?.ShowMissionsOf(id);
    }

    public void ThirdPersonSelectAirplane(string name)
    {
        if (GetDefinitionAirplane(name) is { } airplane)
        {
            SelectAirplane(airplane);
        }
    }

    private MenuButtonAirplane? ButtonOf(string name) => Array.Find(airplaneButtons, button => MenuCatalogue.SameId(button.airplaneName, name));

    /// <summary>
    /// Needs the exact name, unlike ButtonOf, which compares through SameId.
    /// </summary>
    public DefinitionAirplane? GetDefinitionAirplane(string name) => airplanes.Find(airplane => airplane.name == name);

    public override bool IsItemVisible(int index)
    {
        MenuButtonAirplane button = airplaneButtons[index];
        // With several groups, one card's width on the right is kept free. For a canvas of 1280,
        // cards of 300 and an offset of 10, the limit is 960, or 1260 with a single group.
        float groupButtonRoom = menuController.hasMultipleAirplaneGroups ? button.Width : 0;
        return IsInView(button, menuController.canvasX - groupButtonRoom - 2 * leftOffsetPixels);
    }

    /// <summary>
    /// Needs at least one button, since the first one's width stands for all.
    /// </summary>
    private void SizeContent()
    {
        float width = MathF.Ceiling(airplaneButtons[0].Width);
        float spare = menuController.hasMultipleAirplaneGroups ? 2 * width : width - leftOffsetPixels;
        // The right offset is how far the content overhangs the canvas. Five cards of pitch 310
        // and width 300 on a canvas of 1280 give 1550 + 600 - 1280 = 870 with several groups; with
        // one group and an offset of 10, 1550 + 290 - 1280 = 560.
        contentRectTransform.OffsetMax = new Vector2(airplaneButtons.Sum(PitchOf) + spare - menuController.canvasX, 0);
    }
}
