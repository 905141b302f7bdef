/*
 * Holds the text by which the assembly recognises a template's nodes, so every value must match
 * what the templates' node names contain. Most bracketed markers lack the closing bracket, which
 * lets a search for part of a name find them whatever follows. Some markers contain others, so
 * code that tests several must put the longer one first or accept more than one match.
 * KqAircraftCreator also uses the light markers to name the lights it makes, and the gauge markers
 * as resource names, so changing one of those affects more than the search.
 */
namespace Windsock.Game;

/// <summary>The markers that the names of an aircraft template's nodes carry, to say what each node is.</summary>
public static class BuilderVARIABLES
{
    // Control surfaces; X stands for the number of the surface
    public const string AILERON_LEFT = "[AILERON_LEFT_X";
    public const string AILERON_RIGHT = "[AILERON_RIGHT_X";
    public const string ELEVATOR_LEFT = "[ELEVATOR_LEFT_X";
    public const string ELEVATOR_RIGHT = "[ELEVATOR_RIGHT_X";
    /// <summary>
    /// Closed by its bracket, unlike the other surfaces, so a search for it does not find a name
    /// such as "[RUDDER_X2]".
    /// </summary>
    public const string RUDDER = "[RUDDER_X]";
    public const string SPOILER_LEFT = "[SPOILER_LEFT_X";
    public const string SPOILER_RIGHT = "[SPOILER_RIGHT_X";
    public const string FLAPS_RIGHT = "[FLAPS_RIGHT_X";
    public const string FLAPS_LEFT = "[FLAPS_LEFT_X";
    /// <summary>
    /// Part of every marker that opens with a bracket, so finding it says only that a node is
    /// marked, not as what.
    /// </summary>
    public const string MESH_REMOVE = "[";

    // Engines and wheels
    public const string ENGINE_LEFT = "[ENGINE_LEFT_X";
    public const string ENGINE_RIGHT = "[ENGINE_RIGHT_X";
    public const string WHEEL_MAIN_LEFT = "[WHEEL_MAIN_LEFT";
    public const string WHEEL_MAIN_RIGHT = "[WHEEL_MAIN_RIGHT";
    public const string WHEEL_MAIN_FRONT = "[WHEEL_MAIN_FRONT";
    /// <summary>
    /// Also found inside the main wheel and pivot markers, such as "[WHEEL_MAIN_LEFT", so test
    /// those first where the difference matters.
    /// </summary>
    public const string WHEEL = "WHEEL";
    /// <summary>
    /// Neither this nor WHEEL contains the other, so a search for one misses names that carry the
    /// other.
    /// </summary>
    public const string WHEEL_red = "WHELL";
    public const string ZEPH_WHEEL_PIVOT_FRONT = "[ZEPH_WHEEL_PIVOT_FRONT";
    public const string ZEPH_WHEEL_PIVOT_LEFT = "[ZEPH_WHEEL_PIVOT_LEFT";
    public const string ZEPH_WHEEL_PIVOT_RIGHT = "[ZEPH_WHEEL_PIVOT_RIGHT";

    // Pivots and the cabin
    public const string AIRCRAFT_COLLIDER = "[COLLIDER";
    /// <summary>
    /// AirplaneNodes appends the closing bracket to get the node's whole name, so adding one here
    /// would double it there.
    /// </summary>
    public const string PIVOT_CENTER_OF_GRAVITY = "[PIVOT_CENTER_OF_GRAVITY";
    public const string BONECENTRAL = "[BONECENTRAL";
    public const string CAMERA_PILOT_HEAD = "[CAMERA_PILOT_HEAD";
    public const string CABINE = "CABINE";
    /// <summary>
    /// Contains CABINE, so a search for that finds this node too.
    /// </summary>
    public const string CABINE_LOW = "CABINE_LOW";

    // Lights
    public const string LIGHT_GREEN = "[LIGHT_GREEN";
    public const string LIGHT_RED = "[LIGHT_RED";
    public const string LIGHT_TRANSPONDER = "[LIGHT_TRANSPONDER";
    public const string LIGHT_WHITE = "[LIGHT_WHITE";
    public const string LIGHT_FAROL = "[LIGHT_FAROL";
    public const string LIGHT_BLINK = "[LIGHT_BLINK";

    // Gauges; each is also the name of its template
    public const string BOEING_ALT_SPEED = "BOEING_ALT_SPEED";
    public const string BOEING_COMPASS = "BOEING_COMPASS";
    public const string BOEING_DIGITAL = "BOEING_DIGITAL";
    public const string BOEING_ENGINE = "BOEING_ENGINE";
    public const string BOEING_RADIO = "BOEING_RADIO";
    public const string CSA_ALTIMETER = "CSA_ALTIMETER";
    public const string CSA_COMPASS = "CSA_COMPASS";
    public const string CSA_VERTICAL = "CSA_VERTICAL";
    public const string CSA_COMPASS_MINI = "CSA_COMPASS_MINI";
    public const string CSA_INC = "CSA_INC";
    public const string CSA_ROLL = "CSA_ROLL";
    public const string CSA_SPEED = "CSA_SPEED";
    public const string LEARJET_ALT_SPEED = "LEARJET_ALT_SPEED";
    public const string LEARJET_GPS_ENGINE = "LEARJET_GPS_ENGINE";

    // The control column and the levers
    public const string JOYSTICK_BASE = "JOYSTICK_BASE";
    public const string JOYSTICK_TURN = "JOYSTICK_TURN";
    public const string LEVER_THROTTLE = "LEVER_THROTTLE";
    public const string LEVER_SPEED_BREAK = "LEVER_SPEED_BREAK";
    public const string LEVER_GEAR = "LEVER_GEAR";
    public const string LEVER_FLAP = "LEVER_FLAP";

    // Finishes
    public const string GLASS = "GLASS";
    public const string CROMO = "CROMO";
}
