/*
 * Loads clips by name from the Sounds folder and assigns them to sources that already exist on the
 * airplane. The engine and starter clips are chosen per airplane through the string fields, while
 * the rest have fixed names. It must run after engines, as install has it, because that step adds
 * the engine models to lstTurbinesVetor.
 */
namespace Windsock.Game;

// Hands the clips to the airplane's sound sources.
public sealed partial class KqAircraftCreator
{
    /// <summary>
    /// Clip names relative to the Sounds folder. They are read when install runs, so a name set
    /// later does not reach the sources.
    /// </summary>
    public string Sound_far = "";
    public string Sound_stage1 = "";
    public string Sound_stage2 = "";
    public string Sound_engineOff = "";
    public string Sound_starter = "";

    public SceneObject soundFar = null!;
    public SceneObject soundStage1 = null!;
    public SceneObject soundStage2 = null!;
    public SceneObject soundAirframestress = null!;
    public SceneObject soundRoll = null!;
    public SceneObject soundStall = null!;
    public SceneObject soundWindSounds = null!;
    public SceneObject soundPeopleScreaming = null!;
    public SceneObject soundPeopleTalking = null!;
    /// <summary>
    /// These two may be missing, as Give passes over null; the sources above must be set before
    /// install.
    /// </summary>
    public SceneObject? soundExplosion;
    public SceneObject? soundSeatBelt;

    private static SoundClip Clip(string name)
    {
        return Resources.Require<SoundClip>(Sounds + name);
    }

    /// <summary>
    /// With a null source the clip is not even loaded, since the right side of a null-conditional
    /// assignment is then skipped.
    /// </summary>
    private static void Give(SceneObject? source, string clipName)
    {
        source?.Require<SoundSource>().Clip = Clip(clipName);
    }

    private void sounds()
    {
        Give(soundFar, Sound_far);
        Give(soundStage1, Sound_stage1);
        Give(soundStage2, Sound_stage2);

        // The layers above are the first engine's; every other engine plays the same clips.
        foreach (var engine in Require<KqEnginesManager>().engines)
        {
            Give(engine.Owner.Child("SOUND_far"), Sound_far);
            Give(engine.Owner.Child("SOUND_stage1"), Sound_stage1);
            Give(engine.Owner.Child("SOUND_stage2"), Sound_stage2);
        }

        // These are the created engine models, not the placeholders of lstEnginesVetor.
        foreach (var engine in lstTurbinesVetor)
        {
            var turbine = engine.Require<TurbineManager>();
            turbine.turningOff.Clip = Clip(Sound_engineOff);
            turbine.starter.Clip = Clip(Sound_starter);
        }

        Give(soundSeatBelt, "Kq_SeatBelt");
        Give(soundExplosion, "Kq_Explosion");
        Give(soundWindSounds, "Kq_WindSounds");
        Give(soundRoll, "Kq_PlaneRoll");
        Give(soundAirframestress, "Kq_AirframeStress");
        // The two crowd sounds get no clip: their sources are removed, though the objects that
        // held them stay.
        soundPeopleTalking.Get<SoundSource>()?.Destroy();
        soundPeopleScreaming.Get<SoundSource>()?.Destroy();

        var flaps = Require<FlapManager>();
        flaps.flapSound.Clip = Clip("B747_FlapSound");
        flaps.dingSound.Clip = Clip("B747_DingSound");
        Require<GearManager>().gearSound.Clip = Clip("B747_GearSound");
        Require<ReverseManager>().reverseSound.Clip = Clip("B747_ReverseSound");
    }
}
