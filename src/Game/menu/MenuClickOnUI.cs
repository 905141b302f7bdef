namespace Windsock.Game;

/// <summary>Tells the orbit cameras and the sliding panels that the pointer went down on the 3D view.</summary>
public sealed class MenuClickOnUI : Component
{
    public static bool clickOnAir;

    public void clicked() => clickOnAir = true;

    public void parouClick() => clickOnAir = false;
}
