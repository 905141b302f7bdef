namespace Windsock.Content.Menu;

/// <summary>Names the place that the showroom button leads to.</summary>
internal sealed class ShowroomCaption : Component
{
    protected override void OnLateFrame() => Require<UiText>().Text = MenuController.is3PersonActive ? "Hangar" : "Showroom";
}
