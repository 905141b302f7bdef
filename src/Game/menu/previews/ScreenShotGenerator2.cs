namespace Windsock.Game;

/// <summary>Renders airplanes or rotorcraft from the side, stripped of everything that would move them.</summary>
public sealed class ScreenShotGenerator2 : PreviewGenerator
{
    private const float RotorcraftViewShare = 0.5f;
    private const float AirplaneViewShare = 1 / 1.8f;

    // The first of these that the name contains holds.
    private static readonly (string Fragment, float Factor)[] FirstScales = [("drone", 4), ("leerjet", 3), ("foker", 1), ("vantrel", 1)];

    // Each of these that the name contains holds.
    private static readonly (string Fragment, float Factor)[] FurtherScales = [("fighter", 0.75f), ("brazil", 2), ("777", 0.75f)];

    /// <summary>The templates are rotorcraft.</summary>
    public bool IsHelicopter;

    protected override void Prepare()
    {
        if (IsHelicopter)
        {
            PrepareRotorcraft();
        }
        else
        {
            PrepareAirplane();
        }

        ShowcaseModel.Freeze(obj);
    }

    protected override void Adjust()
    {
        if (!TakesPreviews || IsHelicopter)
        {
            return;
        }

        AircraftPadrao type = obj.Require<AircraftInfo>().aircraftType;
        if (type == AircraftPadrao.WW2)
        {
            obj.Transform.LocalEuler = new Vector3(3.5f, 0, 0);
        }

        obj.Transform.LocalScale *= type == AircraftPadrao.Jato ? 0.5f : 2;
        foreach (var (_, factor) in FirstScales.Where(IsInName).Take(1).Concat(FurtherScales.Where(IsInName)))
        {
            obj.Transform.LocalScale *= factor;
        }
    }

    protected override float Frame(float sizeBasis)
    {
        if (IsHelicopter)
        {
            return obj.Require<AircraftInfoHelicopter>().cameraDistance * RotorcraftViewShare;
        }

        ButtonFraming.Apply(obj, mainCamera);
        return obj.Require<AircraftInfo>().aircraftSize * AirplaneViewShare;
    }

    private bool IsInName((string Fragment, float Factor) scale) => obj.Name.Contains(scale.Fragment, StringComparison.Ordinal);

    private void Place(Vector3 position, float bank, float scale)
    {
        obj.Transform.Position = position;
        obj.Transform.LocalEuler = new Vector3(0, -90, bank);
        obj.Transform.LocalScale = new Vector3(scale);
    }

    private void PrepareAirplane()
    {
        Place(Vector3.Down, bank: 5, scale: 2);
        Transform.Position = obj.RequireChild(AirplaneNodes.CentreOfGravityPath).Transform.Position;
        obj.Transform.Move(Vector3.Right * 10);
        obj.Require<KqAircraftCreator>().install();
    }

    private void PrepareRotorcraft() => Place(new Vector3(0, -3.5f, 10), bank: 15, scale: 1);
}
