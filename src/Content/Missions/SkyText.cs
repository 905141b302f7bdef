using Windsock.Content.Ui;

namespace Windsock.Content.Missions;

/// <summary>The words that an achievement leaves in the sky: white over a dark shadow, to be read against cloud and ground alike.</summary>
internal static class SkyText
{
    /// <summary>Seen from several hundred units away.</summary>
    public const string ForTargets = "Missions/TargetText";

    /// <summary>Left right where the aircraft is.</summary>
    public const string ForManoeuvres = "Missions/ManouverText";

    public static void Build(SceneObject text, float fontSize)
    {
        Letter(text, Color.White, order: 1);
        Letter(text.AddChild("Shadow Text", new Vector3(0.01f, -0.012f, 0.02f) * fontSize), Theme.Panel, order: 0);

        void Letter(SceneObject part, Color color, int order)
        {
            part.Layer = Layers.Effects;
            part.Add(new WorldText { Font = Fonts.Bold, FontSize = fontSize, Color = color, Alignment = Align.Bottom, Order = order });
            part.Add<ManouverTextManager>();
        }
    }
}
