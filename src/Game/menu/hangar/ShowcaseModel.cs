namespace Windsock.Game;

/// <summary>Makes a copy of an aircraft that is only to be looked at: it does not fly, sound, blink or carry cameras.</summary>
public static class ShowcaseModel
{
    /// <summary>The object that an aircraft's tower view leaves where the aircraft stood.</summary>
    public const string TowerMark = "aircraftDummie";

    /// <summary>A rotorcraft's root or an airplane's "_model", at the origin, with its <see cref="AircraftInfo"/>.</summary>
    public static SceneObject Create(Template template, bool isHelicopter)
    {
        SceneObject copy = template.Create();
        SceneObject model = isHelicopter ? copy : TakeAirplaneModel(PrepareAirplane(copy));
        Freeze(model);

        // The tower view leaves this behind when the last flight was left unfinished.
        Scene.Find(TowerMark)?.DestroyNow();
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

    /// <summary>Completes an airplane's copy and takes off the engine models that only show a jet's flame.</summary>
    public static SceneObject PrepareAirplane(SceneObject copy)
    {
        copy.Require<KqAircraftCreator>().install();
        if (copy.Require<AircraftInfo>().aircraftType == AircraftPadrao.Fighter)
        {
            foreach (SceneObject engine in copy.SelfAndDescendants().Where(node => node.Name is "[ENGINE_LEFT_0]" or "[ENGINE_RIGHT_0]"))
            {
                engine.DestroyNow();
            }
        }

        return copy;
    }

    /// <summary>Takes an airplane's "_model" out of its copy, where it stands, with a record of its own; the rest goes.</summary>
    public static SceneObject TakeAirplaneModel(SceneObject copy)
    {
        var aircraftInfo = copy.Require<AircraftInfo>();
        SceneObject model = copy.RequireChild(AirplaneNodes.Model);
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

    /// <summary>
    /// Keeps a rotorcraft whole but held still: its body does not move, its flight, throttle and damage are switched off, and its
    /// rotors show no blur.
    /// </summary>
    public static void StillRotorcraft(SceneObject copy)
    {
        RemoveObjectsOf<CameraManager>(copy);

        // Its tower view has already marked where it stands, and nothing else would take the mark away.
        while (Scene.Find(TowerMark) is { } mark)
        {
            mark.DestroyNow();
        }

        RemoveObjectsOf<controlSmokeEmissionRate>(copy);
        copy.GetInChildren<ChopperController>()?.Enabled = false;
        copy.GetInChildren<ThrottleController>()?.Enabled = false;
        copy.GetInChildren<ChopperHealth>()?.Enabled = false;
        copy.Require<Body>().IsKinematic = true;
        foreach (RotorScript rotor in copy.GetAllInChildren<RotorScript>())
        {
            rotor.fast.Enabled = false;
        }

        foreach (RotorManager rotor in copy.GetAllInChildren<RotorManager>())
        {
            rotor.DestroyNow();
        }

        // The lamps go on blinking, but the pools that they cast would hang in the air: they are laid where a runway would be.
        foreach (LightBlinkingAirplane lamp in copy.GetAllInChildren<LightBlinkingAirplane>())
        {
            lamp.floorLight.Owner.Active = false;
        }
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
