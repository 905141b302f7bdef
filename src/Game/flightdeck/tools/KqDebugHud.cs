/*
 * Builds three boxes of text at the start and rewrites the first on each frame from the two flight
 * components on the same object. The other two hold fixed text. The overlay is created as a
 * separate object, not as a child of the airplane, so OnDestroyed has to remove it.
 */
namespace Windsock.Game;

/// <summary>A developer's overlay on an airplane: its live numbers, the keys, and what to check on a new model.</summary>
public sealed class KqDebugHud : Component
{
    private const float BoxHeight = 160;

    private const string Tutorial = "TUTORIAL\n 0 - Throttle UP \n 9 - Throttle DOWN \n q - flap UP \n w - flap DOWN \n z-x - rudder \n"
        + " g - Gear UP/DOWN \n / - Aerobrake ON/OFF \n r - Reverse ON/OFF \n 1,2,3,4,5 - cameras";

    private const string Checklist = "CHECKLIST\n1 -  superficies de controle (aileron e elevator)\n"
        + "2 - flaps full (apertar 'q' 10 vezes e esperar a animacao)\n3 - gear: apertar 'g' e assistir a animacao\n"
        + "4 - reverso: apertar 'r' e assistir a animacao\n5 - colider com luz das pistas\n"
        + "6 - Voar e conferir: rodas girando, luzes verde/azul/farol...\n";

    private KqPlaneControl planeControl = null!;
    private AirplaneController airplaneController = null!;
    private SceneObject overlay = null!;
    private UiText instruments = null!;

    protected override void OnStart()
    {
        planeControl = Require<KqPlaneControl>();
        airplaneController = Require<AirplaneController>();
        overlay = new SceneObject("Debug overlay") { Layer = Layers.Ui };
        overlay.Add<UiCanvas>();
        // The boxes stand edge to edge: 100 + 150 = 250 is where the second begins, and 250 + 200
        // = 450 where the third does.
        instruments = AddBox("Instruments", x: 100, width: 150, "");
        AddBox("Tutorial", x: 250, width: 200, Tutorial);
        AddBox("Checklist", x: 450, width: 400, Checklist);
    }

    protected override void OnFrame()
    {
        // The casts cut toward zero and do not round: a vertical speed of -0.9 reads 0, and a
        // throttle of 0.756 reads 75%.
        int IAS = (int)planeControl.IAS;
        int vSpeed = (int)planeControl.VerticalSpeed;
        int throttle = (int)(100 * airplaneController.throttle);
        string aero = planeControl.aerobrakeon ? "ON" : "OFF";
        int altitude = (int)Transform.Position.Y;
        instruments.Text = FormattableString.Invariant(
            $"INSTRUMENTS \nSpeed: {IAS}Kts\nV. Speed: {vSpeed}m/s\nThrottle: {throttle}%\nAerobrake: {aero}\nAltitude: {altitude}");
    }

    /// <summary>
    /// The overlay is still null if the component is destroyed before OnStart has run.
    /// </summary>
    protected override void OnDestroyed() => overlay?.Destroy();

    /// <summary>A box that hangs from the top of the screen, measured in pixels.</summary>
    private UiText AddBox(string name, float x, float width, string text)
    {
        UiImage box = overlay.AddChild(name).Add(new UiImage { Color = Color.Black.WithAlpha(0.6f), BlocksPointer = false });
        box.Rect.Anchors = Anchors.TopLeft;
        // The pivot (0, 1) is the box's own top left corner, so a y of 0 puts its upper edge at
        // the top of the screen.
        box.Rect.Pivot = Vector2.UnitY;
        box.Rect.AnchoredPosition = new Vector2(x, 0);
        box.Rect.Size = new Vector2(width, BoxHeight);

        UiText label = box.Owner.AddChild("Text").Add(new UiText { Text = text, FontSize = 13, Alignment = Align.Top, ShrinkToFit = true });
        label.Rect.Anchors = Anchors.Fill;
        // The label fills its box less 8 pixels each way, which makes it 142 by 152 in the first
        // box.
        label.Rect.ExtraSize = new Vector2(-8);
        return label;
    }
}
