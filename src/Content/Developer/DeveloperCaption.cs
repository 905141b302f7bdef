using Windsock.Content.Ui;

namespace Windsock.Content.Developer;

/// <summary>The panel that says what a developer scene shows and how to work it.</summary>
internal static class DeveloperCaption
{
    private const float Width = 440;
    private const float HeadingHeight = 52;
    private const float LineHeight = 22;

    /// <summary>Puts it in the lower left corner, on a canvas of its own.</summary>
    public static UiImage Add(string title, params string[] lines)
    {
        UiImage panel = new SceneObject("Caption").Canvas(order: 5).Panel("Panel").At(Anchors.BottomLeft, Theme.Margin, Theme.Margin);
        panel.Sized(Width, HeadingHeight);
        panel.Label("Title", title, TextStyle.Heading, Align.Left).At(Anchors.TopEdge, 0, -12).Sized(-2 * Theme.Margin, 30);
        Array.ForEach(lines, line => panel.AddLine(line));
        panel.Sized(Width, panel.Rect.Size.Y + Theme.Gap);
        return panel;
    }

    /// <summary>Adds a line for a figure that changes.</summary>
    public static UiText AddReading(this UiImage panel)
    {
        UiText reading = panel.AddLine("", raise: Theme.Gap / 2);
        reading.Color = Theme.Accent;
        return reading;
    }

    private static UiText AddLine(this UiImage panel, string text, float raise = 0)
    {
        float top = panel.Rect.Size.Y;
        panel.Sized(Width, top + LineHeight);
        return panel.Label("Line", text, TextStyle.Caption, Align.Left, Theme.Text)
            .At(Anchors.TopEdge, 0, Theme.Gap / 2 + raise - top).Sized(-2 * Theme.Margin, LineHeight);
    }
}
