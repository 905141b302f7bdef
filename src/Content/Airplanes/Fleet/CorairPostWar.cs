/*
 * Derives the later fighter from Corair's airframe instead of modelling it afresh. Design takes
 * that airframe in navy and yellow, overrides what differs and stores Paint as a delegate for
 * later use. Paint lays the navy base first, then the trim, and ends with Corair.Mark.
 */
using static Windsock.Content.Airplanes.Markings;

namespace Windsock.Content.Airplanes;

/// <summary>The later gull-wing fighter: four blades, a chin scoop and drop tanks, in gloss navy with yellow trim.</summary>
internal static class CorairPostWar
{
    private static readonly Color Navy = Color.Hex(0x172A58);

    public static AirplaneDesign Design()
    {
        var wartime = Corair.Airframe(Navy, Navy, Paints.Yellow);
        // The copy keeps wartime's value for everything not listed. Parts is replaced as a whole,
        // so without the spread just the three additions would remain.
        return wartime with
        {
            Id = Aircrafts.corair_fu41_after_world_war,
            Name = "Corair FY41 After WWI",
            Engine = EngineType.Helice4,
            Parts =
            [
                .. wartime.Parts,
                Detail.Blister(new(0, 2.18f, 2.65f), new(0.34f, 0.22f, 0.8f), Navy),
                Detail.Blister(new(0.85f, 1.55f, 0.55f), new(0.33f, 0.33f, 1.55f), Paints.Alloy),
                new Strut(new(0.85f, 1.8f, 0.5f), new(0.85f, 2.3f, 0.45f), 0.9f, Navy) { Slimness = 0.1f },
            ],
            Paint = Paint,
        };
    }

    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Navy);
        // Drawn in order: the last fill turns 3.5 to 3.18 of the white band yellow, leaving white
        // from 3.18 back to 2.5.
        livery.Side(Zone.Fuselage)
            .Fill(Paints.White, Band(3.5f, 2.5f))
            .Fill(Navy, Stencil.Checks(2.5f, 2.1f, 0.225f, 3, 7))
            .Fill(Paints.Yellow, Band(3.5f, 3.18f));
        livery.Plan(Zone.Wing).Fill(Paints.Yellow, Cuffs(6, 6.6f));
        livery.Side(Zone.Fin).Fill(Paints.Yellow, Stencil.Box(-6, 4.65f, -4, 5.2f));
        Corair.Mark(livery, "52");
    }
}
