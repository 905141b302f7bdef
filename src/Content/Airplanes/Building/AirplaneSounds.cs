/*
 * Chooses the engine clip names by engine type and builds the sources for wind, wheels, stall and
 * passengers. The engine sources come ready made from the airframe, while the others are created
 * under one child of the creator's owner, so the creator must already be attached to the root.
 */
using Windsock.Content.Sounds;

namespace Windsock.Content.Airplanes;

/// <summary>Gives an airplane its airframe sound sources and names the engine clips that the installer loads for it.</summary>
internal static class AirplaneSounds
{
    public static void Fit(KqAircraftCreator creator, AirplaneDesign design, AirframeSounds engine)
    {
        // An engine type not listed here sounds like a propeller. TurbinaJato gives "Jet_far",
        // "Jet_stage1" and so on.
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
        FitAirframe(creator);
    }

    private static void FitAirframe(KqAircraftCreator creator)
    {
        var root = creator.Owner;
        var sounds = root.AddChild("_sounds");
        // The stall angle is the vane's own constant, which keeps the two in agreement.
        var control = root.Add(new KqPlaneSoundControl
        {
            Wind = sounds.AddLoop("Wind"),
            Roll = sounds.AddLoop("Roll"),
            Stall = sounds.AddLoop("Stall"),
            Passanger = sounds.AddLoop("PeopleTalking"),
            PassangerScreaming = sounds.AddLoop("PeopleScreaming"),
            SeatBelt = sounds.AddChild("SeatBelt").Add<SoundSource>(),
            stallAngle = StallVane.StallAngle,
        });
        // Looked up while the template is built, so the horn has to be registered by then.
        control.Stall.Clip = Resources.Require<SoundClip>(SoundsContent.StallHorn);
        root.Add<StallVane>();

        // The control holds the sources themselves, but the creator takes the objects that own
        // them. The airframe stress loop goes to the creator alone.
        creator.soundWindSounds = control.Wind.Owner;
        creator.soundRoll = control.Roll.Owner;
        creator.soundStall = control.Stall.Owner;
        creator.soundPeopleTalking = control.Passanger!.Owner;
        creator.soundPeopleScreaming = control.PassangerScreaming!.Owner;
        creator.soundSeatBelt = control.SeatBelt!.Owner;
        creator.soundAirframestress = sounds.AddLoop("AirframeStress").Owner;
    }
}
