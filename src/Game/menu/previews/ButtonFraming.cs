namespace Windsock.Game;

/// <summary>How each class and kind of airplane is placed before the camera for a button picture.</summary>
public static class ButtonFraming
{
    private const string Any = "";

    private static readonly Row[] Rows =
    [
        new(AircraftPadrao.Cessna, "bart_g58", Placing.Shift, new(1, 1), 0.25f, Remark: "ACHOU"),
        new(AircraftPadrao.Cessna, Any, Placing.Shift, new(1, 2), 0.5f),
        new(AircraftPadrao.Fighter, "fighter_15", Placing.Shift, new(7, 7), 1 / 2.2f),
        new(AircraftPadrao.Fighter, Any, Placing.Shift, new(1, 1), 1 / 2.2f),
        new(AircraftPadrao.Jato, "space", Placing.OppositePivot, new(4, 6), 1 / 3f),
        new(AircraftPadrao.Jato, "leerjet", Placing.OppositePivot, new(1, 1), 0.775f / 3),
        new(AircraftPadrao.Jato, "arbus_380", Placing.OppositePivot, new(28, 25), 1 / 3f),
        new(AircraftPadrao.Jato, "drone", Placing.OppositePivot, new(6, 3.5f), 1.15f / 3),
        new(AircraftPadrao.Jato, "boing_777_300_america", Placing.OppositePivot, new(14, 18), 1),
        new(AircraftPadrao.Jato, "embrar", Placing.OppositePivot, new(9, 8), 0.8f / 3),
        new(AircraftPadrao.Jato, "_777", Placing.OppositePivot, new(14, 18), 1 / 3f),
        new(AircraftPadrao.Jato, Any, Placing.OppositePivot, new(9, 10), 1 / 3f),
        new(AircraftPadrao.WW2, "foker", Placing.Fixed, new(0.75f, -0.5f), 1 / 2.5f),
        new(AircraftPadrao.WW2, "vantrel", Placing.Fixed, new(0.75f, -0.5f), 1 / 2.5f),
        new(AircraftPadrao.WW2, Any, Placing.Shift, new(1, 1), 1 / 2.5f),
    ];

    private enum Placing
    {
        /// <summary>The camera looks at the pivot, then the aircraft moves back by the offset.</summary>
        Shift,

        /// <summary>The camera looks at the pivot, then the aircraft is put at the offset.</summary>
        Fixed,

        /// <summary>The camera stays, and the aircraft is put at minus its pivot less the offset.</summary>
        OppositePivot,
    }

    /// <summary>Places the aircraft and the camera, and returns the factor for the aircraft's measured size.</summary>
    public static float Apply(SceneObject aircraft, Camera camera)
    {
        AircraftPadrao type = aircraft.Require<AircraftInfo>().aircraftType;
        Row? framing = Array.Find(Rows, row => row.Class == type && aircraft.Name.Contains(row.Fragment, StringComparison.Ordinal));
        if (framing is null)
        {
            return 1;
        }

        if (framing.Remark is not null)
        {
            Log.Info(framing.Remark);
        }

        Vector3 pivot = aircraft.RequireChild(AirplaneNodes.CentreOfGravityPath).Transform.Position;
        if (framing.Placing != Placing.OppositePivot)
        {
            camera.Transform.LookAt(pivot);
        }

        var offset = new Vector3(framing.Offset, 0);
        aircraft.Transform.Position = framing.Placing switch
        {
            Placing.Shift => aircraft.Transform.Position - offset,
            Placing.Fixed => offset,
            _ => -pivot - offset,
        };
        return framing.SizeFactor;
    }

    private sealed record Row(
        AircraftPadrao Class, string Fragment, Placing Placing, Vector2 Offset, float SizeFactor, string? Remark = null);
}
