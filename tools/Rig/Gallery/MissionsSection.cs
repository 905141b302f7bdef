/*
 * Flies short missions made up on the spot and shoots what the player is shown along the way.
 * Start builds each mission from a list of objectives, and the takes then fly it with a
 * MissionFlyer or the pilot, or only press buttons. Moments that cannot be timed beforehand are
 * caught by handlers on FrameEnded, which must be attached before the flying starts.
 */
namespace Windsock.Rig;

/// <summary>The targets, the help for each objective, the completion panels and the radio.</summary>
public sealed class MissionsSection : IGallerySection
{
    /// <summary>
    /// The help sheet comes after the help takes because it can only gather pictures that have
    /// already been saved.
    /// </summary>
    public IEnumerable<Take> Takes() =>
    [
        new("missions/targets", Targets),
        .. Enum.GetValues<MissionType>().Select(kind => new Take($"missions/help-{kind}", studio => Help(studio, kind))),
        new("missions/help-sheet", studio => studio.Sheet("missions/help-*", columns: 3)),
        new("missions/completion", Completion),
        new("missions/coach", Coach),
        new("missions/radio", Radio),
    ];

    private static Pilot Start(Studio studio, params MissionType[] objectives) =>
        FreeFlight.Start(studio.Game, PlayerPrefsHelper.DefaultAirplane, new DefinitionMission
        {
            city = LoadAircraftOfMenu.DefaultLocation,
            missionTypes = [.. objectives],
            missionQuantity = [.. objectives.Select(_ => 1)],
        });

    private static void Targets(Studio studio)
    {
        Pilot pilot = Start(studio, MissionType.Ring, MissionType.Balloon, MissionType.PassBehindPole, MissionType.Square, MissionType.Loop);
        HashSet<MissionType> seen = [];
        studio.Game.FrameEnded += ShootOnApproach;
        studio.Game.Run(0.5f);
        studio.Game.Click("btnCamera");
        studio.Game.Run(1);
        studio.Game.Click("btnCamera");
        new MissionFlyer(pilot).FlyObjectives();

        void ShootOnApproach()
        {
            foreach (MissionsColliders target in Scene.FindAll<MissionsColliders>())
            {
                // Height is dropped, so both the distance and the direction are measured over the
                // ground.
                Vector3 way = (target.Transform.Position - pilot.Position) with { Y = 0 };
                // A dot product above 0.97 means within about 14 degrees of the nose. Forward
                // keeps its pitch, so with the nose 20 degrees up the product is at most 0.94 and
                // the shot waits. Adding to the set comes last, so a kind counts as seen only when
                // it is really shot.
                if (way.Length() < 230 && Vector3.Dot(way.Normalized(), pilot.Aircraft.Transform.Forward) > 0.97f && seen.Add(target.Kind))
                {
                    studio.Shot(target.Kind.ToString());
                }
            }
        }
    }

    private static void Help(Studio studio, MissionType kind)
    {
        Start(studio, kind);
        studio.Game.Click("btnHelp0");
        studio.Shot();
    }

    private static void Completion(Studio studio)
    {
        HeadlessGame game = studio.Game;
        Pilot pilot = Start(studio, MissionType.Balloon, MissionType.Loop);
        MissionController mission = Scene.Require<MissionController>();
        int texts = 0;
        game.FrameEnded += () =>
        {
            int now = Scene.Active<ManouverTextManager>().Length;
            // Only a rise in the number of texts is shot. Going from 0 to 1 takes a picture,
            // staying at 1 does not, and falling back to 0 makes the next text count again.
            if (now > texts)
            {
                studio.Shot($"sky-text-{mission.PendingObjectives.Count()}");
            }

            texts = now;
        };

        new MissionFlyer(pilot).FlyObjectives();
        game.Run(1);
        studio.Shot("offer");

        game.Click("btnTryToLand");
        pilot.Land();
        game.RunUntil(() => mission.MissionCompleteIsLanded.IsActiveInScene, 10);
        game.Run(0.5f);
        studio.Shot("landed");
    }

    private static void Coach(Studio studio)
    {
        Pilot pilot = Start(studio, MissionType.Balloon, MissionType.Ring);
        studio.Shot("start");
        studio.Game.Tap(Key.V);
        pilot.TakeOff();
        studio.Game.Run(1);
        studio.Shot("climbing");

        // The mission has two targets, so the flight breaks off as soon as the first is gone and
        // the burst is still fresh.
        pilot.Interrupt = () => Scene.FindAll<MissionsColliders>().Count() < 2;
        pilot.FlyThrough(Scene.Require<MissionsColliders>().Transform.Position, Vector3.Zero);
        studio.Game.Run(0.3f);
        studio.Shot("burst");
        // Select runs the game for another 0.2 seconds, so this picture comes half a second after
        // the flight stopped.
        ViewsSection.Select(studio, "Tower");
        studio.Shot("burst-tower");
    }

    private static void Radio(Studio studio)
    {
        Start(studio);
        studio.Game.Click("TabComms");
        studio.Game.ClickWhenReady("ATC");
        studio.Game.ClickWhenReady("btnAtc1");
        studio.Game.Run(4);
        studio.Shot();
    }
}
