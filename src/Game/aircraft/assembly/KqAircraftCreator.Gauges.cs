/*
 * Turns each node of lstCockpitPanelVetor into a working instrument when install calls cockpit.
 * The marker in the node's name selects a gauge template, which is created as the node's child,
 * scaled to the placeholder's mesh and tied to this airplane. The mesh is both the measure and the
 * thing replaced, so it is removed only at the end.
 */
using System.Globalization;

namespace Windsock.Game;

// Replaces the placeholders on the instrument panel by live gauges of the same size.
public sealed partial class KqAircraftCreator
{
    /// <summary>In order of precedence. The small compass comes before the large one, whose marker its own contains.</summary>
    private static readonly string[] GaugeMarkers =
    [
        BuilderVARIABLES.BOEING_ALT_SPEED,
        BuilderVARIABLES.BOEING_COMPASS,
        BuilderVARIABLES.BOEING_DIGITAL,
        BuilderVARIABLES.BOEING_ENGINE,
        BuilderVARIABLES.BOEING_RADIO,
        BuilderVARIABLES.CSA_ALTIMETER,
        BuilderVARIABLES.CSA_COMPASS_MINI,
        BuilderVARIABLES.CSA_COMPASS,
        BuilderVARIABLES.CSA_VERTICAL,
        BuilderVARIABLES.CSA_INC,
        BuilderVARIABLES.CSA_ROLL,
        BuilderVARIABLES.CSA_SPEED,
        BuilderVARIABLES.LEARJET_ALT_SPEED,
        BuilderVARIABLES.LEARJET_GPS_ENGINE,
    ];

    public string cockpitTextureName = "";

    private static void SizeToPlaceholder(UiRect panel, SceneObject node)
    {
        // Dividing by X leaves X at 1: a world scale of (2, 4, 2) becomes (1, 2, 1), so the width
        // below is the mesh's own.
        var proportions = node.Transform.WorldScale / node.Transform.WorldScale.X;
        var size = SizeOf(node) * proportions;
        float across = size.X / panel.Size.X;
        // A placeholder thinner in Y than in Z lies flat, and its height is then read along Z.
        bool lying = size.Y < size.Z;
        float tall = lying ? size.Z * proportions.Z : size.Y * proportions.Y;
        node.Name += across.ToString(CultureInfo.InvariantCulture);
        panel.Transform.LocalEuler = lying ? new Vector3(180, 0, 0) : new Vector3(360, 180, 180);
        panel.Transform.LocalScale = new Vector3(across, tall / panel.Size.Y, 1);
    }

    private void cockpit()
    {
        materialCabine.MainTexture = Resources.Require<Texture>(CommonItems + "Cabines/" + cockpitTextureName);
        foreach (var node in lstCockpitPanelVetor)
        {
            // A name without a known marker gets the speed gauge. The search respects case, unlike
            // the one for lights.
            string marker = Array.Find(GaugeMarkers, node.Name.Contains) ?? BuilderVARIABLES.CSA_SPEED;
            node.Transform.LocalEuler = node.Transform.LocalEuler with { Y = 0 };

            var gauge = Resources.Require<Template>(CommonItems + marker).Create(node);
            gauge.Transform.LocalPosition = Vector3.Zero;
            if (gauge.Get<UiRect>() is { } panel)
            {
                SizeToPlaceholder(panel, node);
            }

            if (gauge.Get<PainelCockpit>() is { } instrument)
            {
                instrument.aircraft = Owner;
                instrument.isOnCockpit = true;
            }

            // Must follow SizeToPlaceholder: without the mesh SizeOf gives zero, and the gauge
            // would be scaled to nothing.
            removeMeshRenderAndFilter(node);
        }
    }
}
