namespace Windsock.Game;

/// <summary>Crashes a rotorcraft that hits something too fast, touches water or leaves the flying area, and leaves its wreck.</summary>
public sealed class ChopperHealth : Component, IContactListener
{
    public const string PlayerTag = "Player";
    public const string MainRotorName = "FrontRotor";
    public const string TailRotorName = "BackRotor";
    public const string ShadowName = "ShadowObject";

    private const float HardestSafeHit = 20;
    private const float Ceiling = 10000;
    private const float AreaReach = 4500;
    private const float CityReach = 12000;

    /// <summary>The flying model.</summary>
    public required SceneObject model;

    /// <summary>The wreck, inactive until a copy of it is needed.</summary>
    public required SceneObject crashed;

    public SoundClip? explosionsound;

    /// <summary>The rotorcraft has crashed. Nothing clears it, so a crashed one is never reused.</summary>
    public bool isDestroying;

    private Vector3 chopperSpawnLocation;
    private bool chopperDestroied;
    private bool restartingNow;
    private SceneObject? shadowObject;
    private SceneObject? EffectMainRotor;
    private SceneObject? EffectTailRotor;
    private SceneObject? wreck;
    private Body thisrigid = null!;
    private SoundSource thisaudio = null!;
    private ChopperController chopperController = null!;
    private ExhaustGasses? exhaustGasses;

    public void OnContactBegan(Contact contact)
    {
        SceneObject other = contact.Other.Owner;
        if (!IsRunning || isDestroying || other.Tag is PlayerTag or "Sign" or "HelipadSign")
        {
            return;
        }

        float relativeMagnitude = contact.RelativeVelocity.Length();
        if (relativeMagnitude > HardestSafeHit || other.Name.Contains("Water", StringComparison.Ordinal))
        {
            Crash();
        }
    }

    public void OnContactEnded(Contact contact)
    {
    }

    /// <summary>The crash: the wreck takes the flying model's place on the body, which tumbles on with the cameras.</summary>
    public void hideChopper()
    {
        if (Explode())
        {
            LeaveWreck();
            shadowObject = Scene.Find(ShadowName);
            shadowObject?.Active = false;
        }
    }

    /// <summary>A final crash: the body and the flying model are removed, and the wreck stays where it happened.</summary>
    public void DestroyChopper()
    {
        if (Explode())
        {
            thisrigid.Destroy();
            EnableColliders(false);
            LeaveWreck();
            model.Destroy();
            shadowObject?.Transform.LocalScale = Vector3.Zero;
        }
    }

    public void CheckLimitCity()
    {
        Vector3 position = Transform.Position;
        if (MathF.Abs(position.X) >= CityReach || MathF.Abs(position.Z) >= CityReach || position.Y >= Ceiling)
        {
            DestroyChopper();
        }
    }

    public void reviveChopper() => Run(Restart());

    protected override void OnStart()
    {
        thisaudio = Require<SoundSource>();
        chopperSpawnLocation = Transform.Position;
        shadowObject = Scene.Find(ShadowName);
        thisrigid = Require<Body>();
        chopperController = Require<ChopperController>();
        exhaustGasses = Get<ExhaustGasses>();
        EffectMainRotor = Owner.Child(MainRotorName);
        EffectTailRotor = Owner.Child(TailRotorName);
    }

    protected override void OnLateFrame()
    {
        Vector3 position = Transform.Position;
        if (!isDestroying && (position.Y > Ceiling || MathF.Abs(position.X) > AreaReach || MathF.Abs(position.Z) > AreaReach))
        {
            Crash();
        }
    }

    // After a crash the original of the wreck is no longer a child, and would otherwise outlast every reset.
    protected override void OnDestroyed() => crashed.Destroy();

    private void Crash()
    {
        hideChopper();
        isDestroying = true;
    }

    /// <summary>Sounds the explosion and, the first time, stops the engine. Says whether this was the first time.</summary>
    private bool Explode()
    {
        ShowRotors(false);
        thisaudio.Clip = explosionsound;
        thisaudio.Loops = false;
        thisaudio.Play();
        if (chopperDestroied)
        {
            return false;
        }

        chopperDestroied = restartingNow = true;
        chopperController.engineRunning = false;
        chopperController.destroySounds();
        chopperController.Enabled = false;
        exhaustGasses?.Enabled = false;
        return true;
    }

    private void LeaveWreck()
    {
        crashed.Transform.SetParent(null);
        model.Active = false;
        wreck = crashed.Copy(Transform.Position, Transform.Rotation);

        // Carried by the crashed body, which goes on falling and tumbling: a wreck left where the crash began would hang in the air.
        wreck.Transform.SetParent(Transform);
        wreck.Active = true;
    }

    private IEnumerator<Wait> Restart()
    {
        if (!restartingNow)
        {
            yield break;
        }

        ShowRotors(true);
        model.Active = true;
        wreck?.Destroy();
        yield return Wait.Seconds(1);

        thisrigid.IsKinematic = true;
        Transform.Position = chopperSpawnLocation;
        Transform.Rotation = Quaternion.Identity;
        chopperController.Enabled = true;
        yield return Wait.Seconds(2);

        thisrigid.IsKinematic = false;
        restartingNow = false;
        EnableColliders(true);
    }

    private void ShowRotors(bool shown)
    {
        EffectMainRotor?.Active = shown;
        EffectTailRotor?.Active = shown;
    }

    private void EnableColliders(bool enabled)
    {
        foreach (Collider collider in GetAllInChildren<Collider>())
        {
            collider.Enabled = enabled;
        }
    }
}
