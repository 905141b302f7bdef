/*
 * Labels a group's button and keeps the group's XML, from which the strip of its aircraft is
 * filled when the group is opened. Initialize must run before CreateAirplanesContainer, which
 * needs that XML and the offset.
 */
namespace Windsock.Game;

/// <summary>The button of one aircraft group, labelled with the number of its aircraft.</summary>
public sealed class MenuButtonAirplaneGroup : FoldingStripButton
{
    public required UiText nameLabel;

    /// <summary>Shows the group's first aircraft.</summary>
    public required UiImage picture;

    public string groupName = "";

    private TextResource airplanesXML = null!;

    /// <summary>
    /// Null until the strip is created, and again once the button is unselected.
    /// </summary>
    public MenuContainerAirplanes? airplanesContainer => OpenStrip?.Get<MenuContainerAirplanes>();

    public void Initialize(FoldingStrip strip, int index, TextResource airplanesXML, int leftOffsetPixels, string groupName)
    {
        Settle(strip, index, leftOffsetPixels);
        this.airplanesXML = airplanesXML;
        this.groupName = groupName;
        List<DefinitionAirplane> airplanes = MenuCatalogue.ReadAirplanes(airplanesXML);
        Transform.Children[0].Owner.Require<UiText>().Text = $"+{airplanes.Count}";
        nameLabel.Text = groupName;
        if (airplanes is [var first, ..])
        {
            // An empty group, or a first aircraft without a preview, leaves the picture unchanged.
            picture.Sprite = menuController.PreviewOf(first.name) ?? picture.Sprite;
        }
    }

    public void CreateAirplanesContainer()
    {
        bool staysInView = menuController.hasMultipleAirplaneGroups;
        // If the button stays, the strip starts at its right edge: X 10 and Width 200 give 210.
        // Otherwise the button is hidden and the strip starts at 0.
        var strip = CreateStrip<MenuContainerAirplanes>(menuController.airplanesContainerTemplate, staysInView ? X + Width : 0);
        Owner.Active = staysInView;
        strip.Initialize(airplanesXML, leftOffsetPixels);
    }
}
