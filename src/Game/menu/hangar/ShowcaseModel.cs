namespace Windsock.Game;

/// <summary>Makes a copy of an aircraft that is only to be looked at: it does not fly, sound, blink or carry cameras.</summary>
public static class ShowcaseModel
{
    /// <summary>A rotorcraft's root or an airplane's "_model", at the origin, with its <see cref="AircraftInfo"/>.</summary>
    public static SceneObject Create(Template template, bool isHelicopter, Vector3 euler)
    {
        SceneObject copy = template.Create(Vector3.Zero, Quaternion.FromEuler(euler));
        SceneObject model = isHelicopter ? PrepareRotorcraft(copy) : TakeAirplaneModel(copy);
        RemoveObjectsOf<LightBlinkingAirplane>(model);
        foreach (Component component in model.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is not (MeshRenderer or AircraftInfo or CenterOfGravityHelicopter))
            {
                component.DestroyNow();
            }
        }

        // The tower view leaves this behind when the last flight was left unfinished.
        Scene.Find("aircraftDummie")?.DestroyNow();
        return model;
    }

    private static SceneObject PrepareRotorcraft(SceneObject copy)
    {
        RemoveObjectsOf<CameraManager>(copy);
        RemoveObjectsOf<controlSmokeEmissionRate>(copy);
        RemoveObjectsOf<ShadowManager>(copy);
        foreach (RotorScript rotor in copy.GetAllInChildren<RotorScript>())
        {
            rotor.ShowAtRest();
        }

        return copy;
    }

    private static SceneObject TakeAirplaneModel(SceneObject copy)
    {
        copy.Require<KqAircraftCreator>().install();
        var aircraftInfo = copy.Require<AircraftInfo>();
        SceneObject model = copy.RequireChild("_model");
        if (aircraftInfo.aircraftType == AircraftPadrao.Fighter)
        {
            // All that a jet's engine model shows is its flame.
            model.SelfAndDescendants().FindAll(node => node.Name is "[ENGINE_LEFT_0]" or "[ENGINE_RIGHT_0]").ForEach(node => node.DestroyNow());
        }

        model.Transform.SetParent(null);
        model.Add(new AircraftInfo
        {
            aircraftName = aircraftInfo.aircraftName,
            aircraftSize = aircraftInfo.aircraftSize,
            aircraftType = aircraftInfo.aircraftType,
            scales = aircraftInfo.scales,
        });
        copy.DestroyNow();
        return model;
    }

    private static void RemoveObjectsOf<T>(SceneObject model) where T : Component
    {
        foreach (T component in model.GetAllInChildren<T>(includeInactive: true))
        {
            component.Owner.DestroyNow();
        }
    }
}
