namespace Windsock.Rig;

// Working the interface as a player does: by real pointer events, at a spot where the control can really be reached.
public sealed partial class HeadlessGame
{
    /// <summary>Where a control is tried, in shares of its width and height: the middle first.</summary>
    private static readonly float[] AimShares = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>Every control that a player could work now, with a screen point that reaches it.</summary>
    public static List<(UiControl Control, Vector2 Point)> ReachableControls()
    {
        List<(UiControl, Vector2)> reachable = [];
        foreach (UiControl control in Scene.FindAll<UiControl>())
        {
            if (Aim(control) is { } point)
            {
                reachable.Add((control, point));
            }
        }

        return reachable;
    }

    /// <summary>Whether a player could work the control on the object with this name, or with this end of a path: "Pause/Resume".</summary>
    public static bool CanClick(string name) => Array.Exists(ControlsNamed(name), control => Aim(control) is not null);

    /// <summary>A screen point that reaches the named control. Throws, saying why, if it is hidden, disabled or covered.</summary>
    public static Vector2 PointOn(string name) => Reach(name).Point;

    public void Click(string name) => Click(PointOn(name));

    /// <summary>Waits for a control that is still sliding in, then clicks it.</summary>
    public void ClickWhenReady(string name, float realSeconds = 5)
    {
        Vector2? before = null;
        RunUntil(IsAtRest, realSeconds);
        Click(name);

        bool IsAtRest()
        {
            Vector2? now = CanClick(name) ? PointOn(name) : null;
            bool atRest = now is not null && now == before;
            before = now;
            return atRest;
        }
    }

    public void Hold(string name, float realSeconds)
    {
        Vector2 point = PointOn(name);
        Drag(point, point, realSeconds);
    }

    /// <summary>Drags from the named control by some pixels.</summary>
    public void Drag(string name, Vector2 offset, float realSeconds = 0.3f)
    {
        Vector2 point = PointOn(name);
        Drag(point, point + offset, realSeconds);
    }

    /// <summary>Drags the named slider to a share of its rectangle: 0 is its low end and 1 its high end.</summary>
    public void Slide(string name, float share)
    {
        var (control, point) = Reach(name);
        Rect area = control.Rect.ScreenArea;
        Drag(point, area.Min + (area.Size * share), realSeconds: 0.1f);
    }

    private static (UiControl Control, Vector2 Point) Reach(string name)
    {
        UiControl[] controls = ControlsNamed(name);
        foreach (UiControl control in controls)
        {
            if (Aim(control) is { } point)
            {
                return (control, point);
            }
        }

        string reason = controls switch
        {
            [] => "hidden, or not a control",
            [{ IsUsable: false }, ..] => "disabled",
            [var first, ..] when UiInput.WidgetAt(first.Rect.ScreenArea.Centre) is { } cover && cover != first =>
                $"under \"{cover.Owner}\"",
            _ => "out of view",
        };
        throw new GameFaultException($"\"{name}\" cannot be clicked: it is {reason}.");
    }

    private static UiControl[] ControlsNamed(string name) =>
        Array.FindAll(Scene.FindAll<UiControl>(), control => $"/{control.Owner}".EndsWith($"/{name}", StringComparison.Ordinal));

    private static Vector2? Aim(UiControl control)
    {
        UiLayout.Refresh();
        Rect area = control.Rect.ScreenArea;
        var screen = new Rect(Vector2.Zero, Display.Size);
        return !control.IsUsable ? null : AimShares
            .SelectMany(y => AimShares.Select(x => area.Min + (area.Size * new Vector2(x, y))))
            .Where(point => screen.Contains(point) && UiInput.ControlAt(point) == control)
            .Select(point => (Vector2?)point)
            .FirstOrDefault();
    }
}
