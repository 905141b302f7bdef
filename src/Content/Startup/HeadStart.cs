using Windsock.Content.Airplanes;
using Windsock.Content.Rotorcraft;
using Windsock.Content.Sounds;

namespace Windsock.Content.Startup;

/// <summary>
/// Makes slow content on other threads before it is asked for. All of it comes out the same whenever and wherever it is made,
/// so a run that has no player to keep waiting leaves this out.
/// </summary>
public static class HeadStart
{
    /// <summary>Call before opening the window, which takes about as long as the first two screens' share of the work.</summary>
    public static void Begin()
    {
        Task.Run(() => AirfieldPicture.Sprite.Texture.Pixels);
        Task.Run(() =>
        {
            BuildAircraft();
            SoundsContent.ProduceAll();
        });
    }

    /// <summary>
    /// Call once the preferences have been read. The hangar shows the airplane flown last when its group has opened, which leaves
    /// time to build it and paint its livery first.
    /// </summary>
    public static void PaintHangarAirplane()
    {
        if (Enum.TryParse(MenuCatalogue.Key(PlayerPrefsHelper.GetLastAirplane()), out Aircrafts id) && Fleet.Ids.Contains(id))
        {
            Task.Run(() => Fleet.ModelOf(id).Paint.MainTexture?.Pixels);
        }
    }

    private static void BuildAircraft()
    {
        foreach (Aircrafts id in Fleet.Ids)
        {
            Fleet.ModelOf(id);
        }

        foreach (RotorcraftDesign design in RotorcraftContent.Fleet)
        {
            RotorcraftModel.Of(design);
        }
    }
}
