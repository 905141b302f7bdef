namespace Windsock.Game;

/// <summary>Renders airplanes or rotorcraft from the side, stripped of what would move them or hide their shape.</summary>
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

        obj.GetInChildren<KqDestroyAircraft>()?.DestroyNow();
        obj.GetInChildren<LEVERFlap>()?.DestroyNow();
        obj.GetInChildren<LEVERGear>()?.DestroyNow();
        obj.GetInChildren<LEVERSpeedBreak>()?.DestroyNow();
        obj.GetInChildren<ParticleEmitter>()?.DestroyNow();
    }

    protected override void Adjust()
    {
        if (IsHelicopter)
        {
            // Only now: a rotor that starts paints its blades see-through.
            foreach (RotorScript rotor in obj.GetAllInChildren<RotorScript>())
            {
                rotor.ShowAtRest();
                rotor.fast.Owner.Active = false;
            }
        }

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

    protected override void Frame()
    {
        if (!IsHelicopter)
        {
            ButtonFraming.Apply(obj, mainCamera);
        }
    }

    protected override float ViewSize(float sizeBasis) => IsHelicopter
        ? obj.Require<AircraftInfoHelicopter>().cameraDistance * RotorcraftViewShare
        : obj.Require<AircraftInfo>().aircraftSize * AirplaneViewShare;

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
        ShowcaseModel.RemoveObjectsOf<CameraManager>(obj);
        ShowcaseModel.RemoveObjectsOf<controlSmokeEmissionRate>(obj);

        // The root keeps only its record and body. Below it, what works the airplane's parts would fault without the controls
        // on the root, so only what is drawn, and the lights, stay.
        foreach (Component component in obj.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is not (MeshRenderer or BatchRenderer or Light or BlinkingLight or AircraftInfo or Body or Collider))
            {
                component.DestroyNow();
            }
        }
    }

    private void PrepareRotorcraft()
    {
        ShowcaseModel.RemoveObjectsOf<CameraManager>(obj);
        ShowcaseModel.RemoveObjectsOf<controlSmokeEmissionRate>(obj);
        obj.GetInChildren<LightBlinking>()?.Owner.Parent?.DestroyNow();
        Place(new Vector3(0, -3.5f, 10), bank: 15, scale: 1);
    }
}
