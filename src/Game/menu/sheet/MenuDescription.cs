/*
 * Rewrites the whole sheet from one shop item each time selectAircraft is called. The title comes
 * from the purchase itself, while the other texts and the choice of engine icon come from its
 * custom data. Nothing is remembered between calls, so a label left out would go on showing the
 * previous aircraft.
 */
namespace Windsock.Game;

/// <summary>The specification sheet of the selected aircraft.</summary>
public sealed class MenuDescription : Component
{
    public required UIBitmapFont aircraftName;
    public required UIBitmapFont Wingspan;
    public required UIBitmapFont Length;
    public required UIBitmapFont FlyingWeight;
    public required UIBitmapFont speedMaximum;
    public required UIBitmapFont engineName;
    public required UIBitmapFont engineInfo;
    public required UiImage engineATR;
    public required UiImage engineAIRBUS;
    public required UiImage engineBOEING;
    public required UiImage engineCESSNA;
    public required UiImage engineHELI3;

    /// <summary>The engine icons.</summary>
    public enum EngineType
    {
        ATR,
        AIRBUS,
        BOEING,
        CESSNA,
        HELI3,
    }

    public void selectAircraft(KqInAppPurchase aircraftSelected)
    {
        // Checked before the first label is written, so an item without custom data throws and
        // leaves the sheet as it was.
        KqInAppsCustomData sheet = aircraftSelected.customData
            ?? throw new ArgumentException($"\"{aircraftSelected.bundle}\" is not an aircraft.", nameof(aircraftSelected));

        aircraftName.text = aircraftSelected.title;
        Show(Wingspan, sheet.Wingspan);
        Show(Length, sheet.Length);
        Show(FlyingWeight, sheet.FlyingWeight);
        Show(speedMaximum, sheet.maximuSpeed);
        Show(engineInfo, sheet.engineInfos);
        Show(engineName, sheet.engineName);

        // Comparing for each icon also switches off the one shown before. A new EngineType value
        // needs its own line here, or no icon appears for it.
        engineATR.Enabled = sheet.engineTypeImage == EngineType.ATR;
        engineAIRBUS.Enabled = sheet.engineTypeImage == EngineType.AIRBUS;
        engineBOEING.Enabled = sheet.engineTypeImage == EngineType.BOEING;
        engineCESSNA.Enabled = sheet.engineTypeImage == EngineType.CESSNA;
        engineHELI3.Enabled = sheet.engineTypeImage == EngineType.HELI3;
    }

    /// <summary>
    /// Only the exact, lower-case mark is replaced: "A&lt;br/&gt;B" becomes two lines,
    /// "A&lt;BR/&gt;B" stays as it is.
    /// </summary>
    private static void Show(UIBitmapFont label, string text) =>
        label.text = text.Replace("<br/>", Environment.NewLine, StringComparison.Ordinal);
}
