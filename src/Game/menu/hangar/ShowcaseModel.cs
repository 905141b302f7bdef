namespace Windsock.Game;

/// <summary>Makes a copy of an aircraft that is only to be looked at: it does not fly, sound, blink or carry cameras.</summary>
public static class ShowcaseModel
{
    /// <summary>A rotorcraft's root or an airplane's "_model", at the origin, with its <see cref="AircraftInfo"/>.</summary>
    public static SceneObject Create(Template template, bool isHelicopter)
    {
        SceneObject copy = template.Create();
        SceneObject model = isHelicopter ? copy : TakeAirplaneModel(copy);
        Freeze(model);

        // The tower view leaves this behind when the last flight was left unfinished.
        Scene.Find("aircraftDummie")?.DestroyNow();
        return model;
    }

    /// <summary>Removes the cameras, lights, smoke and shadow from a model, and every behaviour from what is left.</summary>
    public static void Freeze(SceneObject model)
    {
        RemoveObjectsOf<CameraManager>(model);
        RemoveObjectsOf<controlSmokeEmissionRate>(model);
        RemoveObjectsOf<ShadowManager>(model);
        model.Get<ShadowManagerHelicopter>()?.shadowObject.DestroyNow();
        RemoveObjectsOf<LightBlinkingAirplane>(model);
        RemoveObjectsOf<LightBlinking>(model);
        Array.ForEach(model.GetAllInChildren<RotorScript>(), rotor => rotor.ShowAtRest());
        foreach (Component component in model.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is not (MeshRenderer or AircraftInfo or AircraftInfoHelicopter or CenterOfGravityHelicopter))
            {
                component.DestroyNow();
            }
        }
    }

    private static SceneObject TakeAirplaneModel(SceneObject copy)
    {
        copy.Require<KqAircraftCreator>().install();
        var aircraftInfo = copy.Require<AircraftInfo>();
        SceneObject model = copy.RequireChild(AirplaneNodes.Model);
        if (aircraftInfo.aircraftType == AircraftPadrao.Fighter)
        {
            // All that a jet's engine model shows is its flame.
            foreach (SceneObject engine in model.SelfAndDescendants().Where(node => node.Name is "[ENGINE_LEFT_0]" or "[ENGINE_RIGHT_0]"))
            {
                engine.DestroyNow();
            }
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

    /// <summary>Removes every object of the model that carries a T.</summary>
    public static void RemoveObjectsOf<T>(SceneObject model) where T : Component
    {
        foreach (T component in model.GetAllInChildren<T>(includeInactive: true))
        {
            component.Owner.DestroyNow();
        }
    }
}
