namespace Windsock.Content.Airplanes;

/// <summary>Every airplane's design, and the models built from them so far.</summary>
public static class Fleet
{
    private static readonly Dictionary<Aircrafts, Lazy<AirplaneModel>> Models = new()
    {
        [Aircrafts.ailerontrainner] = Later(StarTrainer.Design),
    };

    public static IEnumerable<Aircrafts> Ids => Models.Keys;

    public static AirplaneModel ModelOf(Aircrafts id)
    {
        return Models[id].Value;
    }

    private static Lazy<AirplaneModel> Later(Func<AirplaneDesign> design)
    {
        return new Lazy<AirplaneModel>(() => new AirplaneModel(design()));
    }
}
