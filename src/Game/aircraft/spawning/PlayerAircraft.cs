namespace Windsock.Game;

/// <summary>The aircraft in flight, be it an airplane or a rotorcraft.</summary>
public static class PlayerAircraft
{
    /// <summary>It has crashed and has not been replaced yet.</summary>
    public static bool IsWrecked =>
        Scene.Find<KqDestroyAircraft>() is { isDestroyed: true } || Scene.Find<ChopperHealth>() is { isDestroying: true };

    /// <summary>It moves by the pilot's doing, as neither a wreck nor a replay does. Only then can it achieve anything.</summary>
    public static bool IsFlown => !IsWrecked && !RewindButton.IsReplaying;

    /// <summary>Its root object, or null while there is none.</summary>
    public static SceneObject? Find() =>
        AircraftsPrefab.IsHelicopter ? Scene.Find<ChopperController>()?.Owner : Scene.Find<KqPlaneControl>()?.Owner;
}
