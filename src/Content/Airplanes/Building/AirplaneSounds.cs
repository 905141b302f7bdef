namespace Windsock.Content.Airplanes;

/// <summary>Gives an airplane its airframe sound sources and names the engine clips that the installer loads for it.</summary>
internal static class AirplaneSounds
{
    public static void Fit(KqAircraftCreator creator, AirplaneDesign design, AirframeSounds engine)
    {
        string family = design.Engine switch
        {
            EngineType.Turbina => "Turbine",
            EngineType.TurbinaJato => "Jet",
            _ => "Propeller",
        };
        creator.Sound_far = family + "_far";
        creator.Sound_stage1 = family + "_stage1";
        creator.Sound_stage2 = family + "_stage2";
        creator.Sound_engineOff = family + "_engineOff";
        creator.Sound_starter = family + "_starter";
        creator.soundFar = engine.Far;
        creator.soundStage1 = engine.Stage1;
        creator.soundStage2 = engine.Stage2;

        var sounds = creator.Owner.AddChild("_sounds");
        creator.soundWindSounds = Loop("Wind");
        creator.soundRoll = Loop("Roll");
        creator.soundStall = Loop("Stall");
        creator.soundAirframestress = Loop("AirframeStress");
        creator.soundPeopleTalking = Loop("PeopleTalking");
        creator.soundPeopleScreaming = Loop("PeopleScreaming");

        SceneObject Loop(string name) => sounds.AddChild(name).Add(new SoundSource { Loops = true, Volume = 0 }).Owner;
    }
}
