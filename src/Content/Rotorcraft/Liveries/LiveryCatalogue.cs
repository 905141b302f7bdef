namespace Windsock.Content.Rotorcraft;

/// <summary>Brings the livery catalogue into being, has it read both its sources, and puts the player's choices back on.</summary>
internal sealed class LiveryCatalogue : Component, INamedMessageListener
{
    private const string ListRead = "PackagedListRead";

    private static readonly Template Template = new("Liveries", root =>
    {
        root.Add(new CustomAircraftController { listOfAircraftMaterial = [.. RotorcraftContent.Fleet.Select(InFirstLivery)] });
        root.Add<LiveryCatalogue>();
    });

    public static void EnsureExists()
    {
        if (Scene.Find<CustomAircraftController>() is null)
        {
            Template.Create();
        }
    }

    public void OnMessage(string name)
    {
        if (name == ListRead)
        {
            CustomAircraftController.StartCoroutineLoadTextfileInfoFromStreamingAssets();
        }
    }

    // The controller is the earlier component, so it has read its list from the resources by now.
    protected override void OnStart()
    {
        CustomAircraftController catalogue = Require<CustomAircraftController>();
        catalogue.LoadTextfileInfoFromResources();
        catalogue.LoadAircraftListFromStreamingAssets(Owner, ListRead);
        CustomAircraftController.RestoreSavedAircraftsTexture();
    }

    private static Material InFirstLivery(RotorcraftDesign design)
    {
        Material paint = LiveryResources.PaintOf(design);
        paint.MainTexture = LiveryResources.FirstLiveryOf(design);
        return paint;
    }
}
