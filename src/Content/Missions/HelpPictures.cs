/*
 * Paints one help picture per objective when the class is first used, and keeps them in
 * ByObjective for the help panel. Picture looks up the drawing method by mission type, gives it a
 * diagram with the backdrop already painted, and yields null for a type without a drawing. The
 * methods chain path lines, aircraft, notes and two lines of instructions. Their order decides
 * what passes in front, and the end of each coloured stretch has to meet the start of the next.
 */
using Windsock.Content.Ui;
using static Windsock.Content.Missions.Diagram;

namespace Windsock.Content.Missions;

/// <summary>A picture for each objective. A manoeuvre is drawn as the recogniser accepts it, rolling earlier than in a textbook.</summary>
internal static class HelpPictures
{
    /// <summary>
    /// Runs from (150, 190) over a top at (316, 60) to (482, 190), where the level lines of the
    /// barrel roll stop and resume.
    /// </summary>
    private const string Corkscrew = "M150 190C250 190 220 60 316 60s66 130 166 130";

    private const string Hoops = "M246 80a70 10 0 0 0 140 0a70 10 0 0 0-140 0 M246 140a70 10 0 0 0 140 0a70 10 0 0 0-140 0 "
        + "M246 200a70 10 0 0 0 140 0a70 10 0 0 0-140 0";

    /// <summary>
    /// Has to stand above ByObjective: static initialisers run from top to bottom, and that one
    /// already reads this table.
    /// </summary>
    private static readonly Dictionary<MissionType, Action<Diagram>> Drawings = new()
    {
        [MissionType.Loop] = DrawLoop,
        [MissionType.InvertedLoop] = DrawOutsideLoop,
        [MissionType.BarrelRoll] = DrawBarrelRoll,
        [MissionType.Roll] = DrawAileronRoll,
        [MissionType.HalfCuban] = DrawHalfCuban,
        [MissionType.CubanEight] = DrawCubanEight,
        [MissionType.Immelmann] = DrawImmelmann,
        [MissionType.LandAircraft] = DrawLanding,
        [MissionType.PassBehindPole] = DrawPole,
        [MissionType.Ring] = DrawRing,
        [MissionType.Balloon] = DrawBalloon,
        [MissionType.Square] = DrawGoal,
    };

    /// <summary>By objective id less one; there is no objective 8.</summary>
    public static Sprite?[] ByObjective { get; } = [.. Enumerable.Range(1, (int)MissionType.Square).Select(id => Picture((MissionType)id))];

    private static Sprite? Picture(MissionType kind) => Drawings.TryGetValue(kind, out Action<Diagram>? draw)
        ? Shapes.Paint($"Help{kind}", new Vector2(Width, Height), canvas => draw(new Diagram(canvas).Backdrop()))
        : null;

    /// <summary>
    /// The circle has its centre at (316, 122) and a radius of 90. It is flown anticlockwise, so
    /// the aircraft at its right, top and left have climbs of 90, 180 and 270, and the unflipped
    /// one at the top is upside down.
    /// </summary>
    private static void DrawLoop(Diagram diagram) => diagram
        .Line("M70 212H316M316 212H562", Level)
        .Line("M316 212a90 90 0 0 0 0-180a90 90 0 0 0 0 180", Pull)
        .Aircraft(120, 212).Aircraft(406, 122, 90).Aircraft(316, 32, 180).Aircraft(226, 122, 270).Aircraft(520, 212)
        .Note(316, 122, "PULL", Pull)
        .Instructions(
            "Climb high, wings level, full throttle.",
            "Pull right back and hold it, without rolling, until you are level again.");

    /// <summary>
    /// The same circle as in the loop, but entered upside down. Every aircraft after the half roll
    /// is flipped, which turns the one at the top upright and keeps its belly towards the centre.
    /// </summary>
    private static void DrawOutsideLoop(Diagram diagram) => diagram
        .Line("M40 212H110", Level)
        .Line("M110 212q25-22 50 0t50 0H316", Roll)
        .Line("M316 212H562", Level)
        .Line("M316 212a90 90 0 0 0 0-180a90 90 0 0 0 0 180", Push)
        .Aircraft(66, 212).Aircraft(250, 212, flipped: true).Aircraft(406, 122, 90, flipped: true)
        .Aircraft(316, 32, 180, flipped: true).Aircraft(520, 212, flipped: true)
        .Note(140, 172, "HALF ROLL", Roll).Note(316, 122, "PUSH", Push)
        .Instructions(
            "Climb high. Roll upside down and stop rolling.",
            "Push right forward and hold it all the way round, until upside down again.");

    /// <summary>
    /// The corkscrew is drawn twice, 12 wide in the pull colour and then 4 wide in the roll colour.
    /// The wide line shows on both sides of the narrow one, to say that both inputs are held
    /// together.
    /// </summary>
    private static void DrawBarrelRoll(Diagram diagram) => diagram
        .Line("M40 190H150M482 190H592", Level)
        .Line(Corkscrew, Pull, 12)
        .Line(Corkscrew, Roll, 4)
        .Aircraft(90, 190).Aircraft(316, 60, flipped: true).Aircraft(545, 190)
        .Note(282, 150, "PULL", Pull).Note(316, 150, "+", Level).Note(352, 150, "ROLL", Roll)
        .Instructions(
            "Climb high, then pull and roll at the same time.",
            "Hold both, over your back, until the wings are level again.");

    /// <summary>
    /// Six waves of 50 carry the line from 166 to 466, where the level part resumes. Each "t"
    /// mirrors the curve before it, so the waves go above and below the line in turn.
    /// </summary>
    private static void DrawAileronRoll(Diagram diagram) => diagram
        .Line("M40 130H166M466 130H592", Level)
        .Line("M166 130q25-36 50 0t50 0 50 0 50 0 50 0 50 0", Roll)
        .Aircraft(100, 130).Aircraft(316, 130, flipped: true).Aircraft(535, 130)
        .Note(316, 72, "ROLL", Roll)
        .Instructions(
            "Climb high, raise the nose a little, then let go of the pitch.",
            "Hold full roll for one whole turn. Do not pull or push.");

    /// <summary>
    /// The pull ends at (464, 58), up and to the right of the arc's centre at (400, 122), which is
    /// 135 degrees round from the bottom. The last aircraft is flipped at 193, and so flies left,
    /// upright, with its nose 13 degrees down.
    /// </summary>
    private static void DrawHalfCuban(Diagram diagram) => diagram
        .Line("M70 212H400", Level)
        .Line("M400 212a90 90 0 0 0 64-154", Pull)
        .Line("M464 58C410 8 330 30 250 70", Roll)
        .Line("M250 70Q170 112 80 118", Level)
        .Aircraft(130, 212).Aircraft(490, 122, 90).Aircraft(464, 58, 135).Aircraft(150, 108, 193, flipped: true)
        .Note(420, 150, "PULL", Pull).Note(560, 44, "ROLL NOW", Roll)
        .Instructions(
            "Pull as for a loop. Halfway between straight up and upside down,",
            "roll as well, and keep rolling until you are upright.");

    /// <summary>
    /// Two half Cubans joined near the middle at (316, 130). The first is flown to the right and
    /// comes back leftwards, so its descending aircraft is flipped at 213 to be upright. The second
    /// goes round the left side and returns rightwards, where upright needs no flip.
    /// </summary>
    private static void DrawCubanEight(Diagram diagram) => diagram
        .Line("M250 218H470", Level)
        .Line("M470 218a88 88 0 0 0 62-150", Pull)
        .Line("M532 68C480 20 400 70 316 130", Roll)
        .Line("M316 130C240 190 200 212 160 206A82 82 0 0 1 104 66", Pull)
        .Line("M104 66C150 20 220 50 290 96", Roll)
        .Aircraft(300, 218).Aircraft(558, 130, 90).Aircraft(372, 91, 213, flipped: true)
        .Aircraft(80, 125, 90, flipped: true).Aircraft(270, 83, -30)
        .Note(486, 150, "PULL", Pull).Note(480, 24, "ROLL", Roll).Note(160, 140, "PULL", Pull).Note(160, 22, "ROLL", Roll)
        .Instructions(
            "Fly a Half Cuban. As soon as you are upright, stop rolling",
            "and keep pulling, straight into a second one.");

    /// <summary>
    /// The roll starts at (469, 108), only some 9 degrees past straight up on an arc centred on
    /// (380, 122). That is much earlier than the 135 degrees of the half Cuban, and the way out is
    /// level at the top instead of descending.
    /// </summary>
    private static void DrawImmelmann(Diagram diagram) => diagram
        .Line("M70 212H380", Level)
        .Line("M380 212a90 90 0 0 0 89-104", Pull)
        .Line("M469 108C462 60 420 32 370 32H300", Roll)
        .Line("M300 32H100", Level)
        .Aircraft(130, 212).Aircraft(469, 112, 97).Aircraft(190, 32, 180, flipped: true)
        .Note(396, 160, "PULL", Pull).Note(552, 96, "ROLL NOW", Roll)
        .Instructions(
            "Pull as for a loop. The moment the nose passes straight up,",
            "roll as well, still pulling, until you are upright.");

    /// <summary>
    /// The three aircraft show the nose down at 16, raised by 6 just before touching down, and
    /// level on the runway. The colours of the notes only set them apart here, as nothing is
    /// rolled.
    /// </summary>
    private static void DrawLanding(Diagram diagram) => diagram
        .Fill("M300 240H600v9H300Z", Color.Hex(0x3A4048))
        .Line("M40 70L290 208q34 20 80 22H520", Level, 4)
        .Aircraft(110, 108, -16).Aircraft(320, 220, 6).Aircraft(545, 229)
        .Note(230, 96, "THROTTLE BACK", Level).Note(346, 172, "EASE UP", Pull).Note(545, 192, "STOP", Roll)
        .Instructions(
            "Gear down, wings level, and sink gently onto any flat ground.",
            "Close the throttle, brake, and wait a few seconds.");

    /// <summary>
    /// The flight path comes before the pole, which therefore hides it where they cross: the
    /// aircraft goes behind. It crosses at a height of about 96, beneath the tip at 34 and between
    /// the hoops at 80 and 140, which are drawn last.
    /// </summary>
    private static void DrawPole(Diagram diagram) => diagram
        .Line("M60 170C200 170 240 96 330 96s120 40 240 60", Level, 4)
        .Fill("M302 244l10-210h8l10 210Z", Color.White)
        .Fill("M302 244l2-42h24l2 42Z M306 160l2-42h16l2 42Z M310 76l2-42h8l2 42Z", Targets.Red)
        .Line(Hoops, Targets.Yellow.WithAlpha(0.7f), 3)
        .Aircraft(110, 166, 8).Aircraft(520, 146, -12)
        .Instructions(
            "Fly round the back of the pole, lower than its tip",
            "and close enough to cut through its yellow hoops.");

    /// <summary>
    /// The ring is split so that the path can thread it. The darker right half lies under the
    /// flight line and the bright left half over it, which makes the left side look nearer.
    /// </summary>
    private static void DrawRing(Diagram diagram) => diagram
        .Line("M316 36a44 88 0 0 1 0 176", Theme.Accent.Shaded(0.8f), 14)
        .Line("M60 124H572", Level, 4)
        .Line("M316 36a44 88 0 0 0 0 176", Theme.Accent, 14)
        .Aircraft(140, 124).Aircraft(500, 124)
        .Instructions(
            "Rings hang high above the field, 100 to 200 up.",
            "Fly through one from either side.");

    /// <summary>
    /// The path stops at 380, just short of the balloon's left edge at 388. The yellow panel is
    /// laid over the red envelope and meets it at the neck, (450, 178).
    /// </summary>
    private static void DrawBalloon(Diagram diagram) => diagram
        .Line("M60 150Q220 110 380 100", Level, 4)
        .Line("M450 178q-10 20 0 34t0 26", Color.White, 2)
        .Fill("M450 178C420 160 388 130 388 92a62 62 0 0 1 124 0c0 38-32 68-62 86Z", Targets.Red)
        .Fill("M450 178C416 120 414 50 450 30c36 20 34 90 0 148Z", Targets.Yellow)
        .Aircraft(200, 121, 9)
        .Instructions(
            "Balloons float high above the field, 100 to 200 up.",
            "Fly straight into one to burst it.");

    /// <summary>
    /// As with the ring, the far post is drawn before the flight path, and the bar and near post
    /// after it. The path dips to 166 between the posts, well under the bar.
    /// </summary>
    private static void DrawGoal(Diagram diagram) => diagram
        .Line("M366 240V76", Targets.Blue, 12)
        .Line("M50 110C160 110 200 166 316 166S470 110 580 100", Level, 4)
        .Line("M366 76 270 56V246", Targets.PaleBlue, 12)
        .Aircraft(110, 116, -12).Aircraft(510, 113, 15)
        .Instructions(
            "Goals stand on the ground. Come down low",
            "and fly between the posts, under the bar.");
}
