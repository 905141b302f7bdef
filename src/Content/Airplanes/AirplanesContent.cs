namespace Windsock.Content.Airplanes;

/// <summary>Registers a template for each airplane of the fleet, and the parts that they share.</summary>
public static class AirplanesContent
{
    public static void Register(ResourceLibrary library)
    {
        Airframe.Register(library);
        SharedParts.Register(library);
        TestAirframe.Register(library);
        foreach (var id in Fleet.Ids)
        {
            library.AddTemplate($"Aircrafts/{id}", root => AirplaneAssembly.Build(root, Fleet.ModelOf(id)));
        }
    }
}
