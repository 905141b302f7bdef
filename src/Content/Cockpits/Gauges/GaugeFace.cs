/*
 * Lists the gauge templates, pairing each marker with a canvas size and the method that fills the
 * canvas. Of finds an entry by its marker, Path gives the place it belongs under, and Build makes
 * the canvas and runs the filling method on it. A new gauge needs an entry in All.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Cockpits;

/// <summary>One gauge template: its marker, its size in canvas units and what fills its canvas.</summary>
internal sealed record GaugeFace(string Marker, Vector2 Size, Action<UiRect> Fill)
{
    /// <summary>The side of every dial and screen.</summary>
    public const float Side = 200;

    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and the table would
    /// otherwise copy a size that is not yet set.
    /// </summary>
    private static readonly Vector2 Square = new(Side);

    public static IReadOnlyList<GaugeFace> All { get; } =
    [
        new(BuilderVARIABLES.CSA_SPEED, Square, Dials.Airspeed),
        new(BuilderVARIABLES.CSA_ALTIMETER, Square, Dials.Altimeter),
        new(BuilderVARIABLES.CSA_VERTICAL, Square, Dials.VerticalSpeed),
        new(BuilderVARIABLES.CSA_ROLL, Square, Dials.TurnAndBank),
        new(BuilderVARIABLES.CSA_INC, Square, Dials.Attitude),
        new(BuilderVARIABLES.CSA_COMPASS, Square, Dials.Heading),
        new(BuilderVARIABLES.CSA_COMPASS_MINI, new Vector2(110, 60), SmallDisplays.StandbyCompass),
        new(BuilderVARIABLES.BOEING_RADIO, new Vector2(200, 70), SmallDisplays.Radio),
        new(BuilderVARIABLES.BOEING_DIGITAL, new Vector2(480, 50), SmallDisplays.NumberWindows),
        new(BuilderVARIABLES.BOEING_ALT_SPEED, Square, FlightScreens.Airliner),
        new(BuilderVARIABLES.LEARJET_ALT_SPEED, Square, FlightScreens.BusinessJet),
        new(BuilderVARIABLES.BOEING_COMPASS, Square, FlightScreens.Navigation),
        new(BuilderVARIABLES.BOEING_ENGINE, Square, EngineScreens.Bars),
        new(BuilderVARIABLES.LEARJET_GPS_ENGINE, Square, EngineScreens.Rings),
    ];

    public string Path => KqAircraftCreator.CommonItems + Marker;

    /// <summary>
    /// Throws when no entry has the marker, as First does on an empty result.
    /// </summary>
    public static GaugeFace Of(string marker) => All.First(gauge => gauge.Marker == marker);

    public void Build(SceneObject root) => Fill(root.WorldCanvas(Size.X, Size.Y));
}
