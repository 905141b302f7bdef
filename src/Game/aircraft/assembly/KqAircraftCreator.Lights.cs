/*
 * Walks lstLightsVetor when install calls lights, and compares each node's name with every row of
 * LightsByMarker. Each matching row makes one light from the single shared template, so the rows
 * differ only in the light's name and its two flags. The lights are children of their nodes and
 * move with them.
 */
namespace Windsock.Game;

// Creates the navigation, strobe and landing lights at the nodes that are named for them.
public sealed partial class KqAircraftCreator
{
    /// <summary>For each marker that a node's name holds: a light to create there, and how it behaves.</summary>
    private static readonly (string Marker, string Light, bool IsStrobe, bool OnFloor)[] LightsByMarker =
    [
        (BuilderVARIABLES.LIGHT_GREEN, BuilderVARIABLES.LIGHT_GREEN, false, true),
        (BuilderVARIABLES.LIGHT_GREEN, BuilderVARIABLES.LIGHT_BLINK, true, true),
        (BuilderVARIABLES.LIGHT_RED, BuilderVARIABLES.LIGHT_RED, false, true),
        (BuilderVARIABLES.LIGHT_RED, BuilderVARIABLES.LIGHT_BLINK, true, true),
        (BuilderVARIABLES.LIGHT_FAROL, BuilderVARIABLES.LIGHT_FAROL, false, false),
        (BuilderVARIABLES.LIGHT_BLINK, BuilderVARIABLES.LIGHT_BLINK, false, false),
        (BuilderVARIABLES.LIGHT_TRANSPONDER, BuilderVARIABLES.LIGHT_TRANSPONDER, false, false),
        (BuilderVARIABLES.LIGHT_WHITE, BuilderVARIABLES.LIGHT_WHITE, false, false),
    ];

    /// <summary>
    /// Renames the object itself as well as returning the new name.
    /// </summary>
    public static string removeChavesFromName(SceneObject node)
    {
        return node.Name = LightBlinkingAirplane.removeChavesFromName(node.Name);
    }

    private void lights()
    {
        var lightAircraft = Resources.Require<Template>(LightTemplate);
        foreach (var node in lstLightsVetor)
        {
            // There is no stop at the first match: a node named "[LIGHT_RED_1]" fits two rows and
            // gets both a plain red light and a strobe.
            foreach (var (marker, light, isStrobe, onFloor) in LightsByMarker)
            {
                if (node.Name.Contains(marker, StringComparison.OrdinalIgnoreCase))
                {
                    createLight(lightAircraft, node, light, isStrobe, onFloor);
                }
            }
        }
    }

    private void createLight(Template lightAircraft, SceneObject node, string name, bool isStrobe, bool projectOnFloor)
    {
        var light = lightAircraft.Create(node);
        // The name comes first, because removeChavesFromName works on whatever name the object has
        // by then.
        light.Name = name;
        removeChavesFromName(light);
        setToSamePosition(light, node);

        // The template must carry this component on itself or below, or the next line fails on
        // null.
        var blinking = light.GetInChildren<LightBlinkingAirplane>()!;
        blinking.isStrobe = isStrobe;
        blinking.projectOnFloor = projectOnFloor;
        blinking.setFlareBig(dist);
    }

    /// <summary>Puts an object where another is, facing the way the airplane does.</summary>
    private void setToSamePosition(SceneObject moved, SceneObject place)
    {
        moved.Transform.Position = place.Transform.Position;
        moved.Transform.Rotation = Transform.Rotation;
    }
}
