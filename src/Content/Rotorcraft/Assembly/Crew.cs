/*
 * Puts the seated figures into a rotorcraft's model at the eye points its cockpit gives, with one
 * mesh serving both seats and the colours coming from two materials shared between models.
 */
using Windsock.Content.Airplanes;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>Seats the pilot, and the gunner where there is one.</summary>
internal static class Crew
{
    private static readonly Material Civilian = Dressed(Outfit.Casual);
    private static readonly Material Helmeted = Dressed(Outfit.Jet);

    public static void Add(SceneObject model, RotorcraftDesign design)
    {
        bool civil = design.Category == AircraftCategory.Civil;
        Outfit outfit = civil ? Outfit.Casual : Outfit.Jet;
        // The outfit is part of the key because it changes the drawing, so each outfit keeps a
        // mesh of its own.
        Mesh figure = Meshes.Cached($"rotorcraft crew {outfit}", builder => PilotFigure.Draw(builder, outfit));
        model.AddModel("Pilot", figure, civil ? Civilian : Helmeted, design.Cockpit.Eye);
        if (design.Cockpit.Gunner is { } eye)
        {
            model.AddModel("Gunner", figure, Helmeted, eye);
        }
    }

    private static Material Dressed(Outfit outfit) => new($"Crew {outfit}") { MainTexture = PilotFigure.Swatches(outfit) };
}
