/*
 * Shows the locations and opens the selected aircraft's missions beside the open one. LoadCities
 * makes the buttons from MenuController.citiesDefinitions, which must be filled by then, and works
 * out which location to reopen and where to scroll. The coroutine begun in OnStart applies both
 * two frames later. ShowMissionsOf is reached from two sides, when a location opens and when
 * another aircraft is selected, so the missions follow either choice.
 */
namespace Windsock.Game;

/// <summary>The strip of locations, an older way to the missions than the globe. It is empty until it is loaded.</summary>
public sealed class MenuContainerCities : FoldingStrip
{
    private const float CitiesLeftOfSelection = 2.5f;

    private MenuButtonCity[] cityButtonObjects = [];
    private MenuContainerAirplaneGroups airplanesGroups = null!;

    // The remembered location, and the scroll position that shows it.
    private int index;
    private float position;

    private MenuButtonCity? selectedCity => Selected == None ? null : cityButtonObjects[Selected];

    public void LoadCities(int leftOffsetPixels, int canvasWidth)
    {
        Begin(leftOffsetPixels);
        airplanesGroups = Scene.Require<MenuContainerAirplaneGroups>();
        string lastCity = PlayerPrefsHelper.GetLastCity();
        Log.Info(lastCity);

        string[] cities = [.. MenuController.citiesDefinitions.Select(city => city.name)];
        cityButtonObjects = Fill<MenuButtonCity>(
            menuController.cityButtonTemplate, cities.Select(city => "CityButton_" + city), canvasWidth);
        for (int i = 0; i < cities.Length; i++)
        {
            cityButtonObjects[i].Initialize(this, i, leftOffsetPixels, cities[i]);
        }

        index = Math.Max(0, Array.FindIndex(cities, city => MenuCatalogue.SameId(city, lastCity)));
        // Leaves two and a half buttons to the left of the remembered one. For index 6, width 200
        // and offset 10 the distance is 3.5 * 210 = 735, which is 0.5 of an overhang of 1470.
        // Indexes 0 to 2 give a negative distance, which ScrollShare turns into 0.
        position = cityButtonObjects is [.., var last] ? ScrollShare((index - CitiesLeftOfSelection) * (leftOffsetPixels + last.Width)) : 0;
    }

    public string GetSelectedCityName() => selectedCity?.itemName ?? "";

    public void SetPricesVisibility()
    {
        foreach (MenuButtonCity button in cityButtonObjects)
        {
            button.CheckVisibleAndAdjust();
        }
    }

    /// <summary>Opens the aircraft's mission strip beside the open location, if one is open.</summary>
    public void ShowMissionsOf(string aircraft)
    {
        if (selectedCity is not { } city || aircraft == "")
        {
            return;
        }

        // Aircraft "Alpha" at "Rio" leads to "Menu/Data/Missions/alpha_rio_missions". A missing
        // text is only logged, and no strip is created.
        string path = Catalogue.MissionsPath(aircraft, city.itemName);
        if (Resources.Load<TextResource>(path) is { } missionsXML)
        {
            city.CreateMissionsContainer(missionsXML);
        }
        else
        {
            Log.Error($"MISSIONS FILE : {path} not found !");
        }
    }

    protected override void OnStart() => Run(SetPositionSelect());

    protected override void OnOpened()
    {
        menuController.imageCityPlus.Active = true;
        ShowMissionsOf(airplanesGroups.GetSelectedAirplaneName());
    }

    protected override void OnClosing()
    {
        menuController.imageCityPlus.Active = false;
        // The badges depend on whether a location is open, so closing one means checking all
        // buttons again.
        SetPricesVisibility();
    }

    private IEnumerator<Wait> SetPositionSelect()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // If LoadCities has not filled the strip by now, nothing is scrolled or selected.
        if (cityButtonObjects.Length > 0)
        {
            myScroll.HorizontalPosition = position;
            cityButtonObjects[index].OnClick();
        }
    }
}
