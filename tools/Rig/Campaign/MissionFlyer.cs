using Windsock.Content.Missions;

namespace Windsock.Rig;

/// <summary>Flies the mission in the flight scene as a player would: the objectives, the completion panel, the landing.</summary>
public sealed class MissionFlyer
{
    private const float TimeLimit = 15 * 60;
    private const string TryToLand = "btnTryToLand";

    /// <summary>How far inside a pole's hoops to pass.</summary>
    private const float PoleClearance = 18;

    private readonly HeadlessGame game;
    private readonly Pilot pilot;
    private readonly Aerobatics aerobatics;
    private readonly MissionController mission = Scene.Require<MissionController>();
    private readonly double start = Clock.Now;

    public MissionFlyer(Pilot pilot)
    {
        this.pilot = pilot;
        game = pilot.Game;
        aerobatics = new Aerobatics(pilot);
    }

    public int Crashes { get; private set; }

    /// <summary>For each figure flown, the tries that each recognition of it took, and any tries since.</summary>
    public IEnumerable<(MissionType Figure, int[] Tries)> FigureTries =>
        aerobatics.Tries.Select(figure => (figure.Key, figure.Value.Where(count => count > 0).ToArray()));

    /// <summary>Game seconds since the flyer took over.</summary>
    public double Elapsed => Clock.Now - start;

    private bool IsInFlight => !mission.IsMissing();

    private bool HasObjectives => IsInFlight && mission.PendingObjectives.Any();

    /// <summary>Clicks through from the hangar to a mission of the aircraft on the stand, and past the first flight's chooser.</summary>
    public static MissionFlyer StartFromMenu(HeadlessGame game, int number)
    {
        game.Run(1);
        game.CloseFallbackCard();
        game.ClickWhenReady("ButtonPlay");
        game.ChooseMission(number);
        game.ClickWhenReady("ButtonPlay");
        game.RunUntilScene(SceneNames.Flight);
        game.Run(1);
        if (HeadlessGame.CanClick("Done"))
        {
            game.Click("Done");
        }

        return new MissionFlyer(Pilot.For(game));
    }

    /// <summary>Flies until the game is back in the menu, or throws when the time is up.</summary>
    public void FlyToTheEnd()
    {
        FlyObjectives();
        game.ClickWhenReady(TryToLand);
        game.RunUntil(() => mission.manouversCompleteds, 5);
        while (HasObjectives)
        {
            Attempt(() => pilot.Settle(pilot.Position.Y + 30, pilot.Heading) && pilot.Land() && game.RunUntil(() => !HasObjectives, 10));
        }

        game.RunUntilScene(SceneNames.Menu);
    }

    /// <summary>Flies until the completion panel is up.</summary>
    public void FlyObjectives()
    {
        while (HasObjectives)
        {
            Attempt(() => NearestTarget() is { } target ? Pass(target) : aerobatics.Fly(mission.PendingObjectives.First()));
        }

        pilot.Interrupt = () => mission.MissionCompletePanel.Active;
        pilot.Settle(pilot.Position.Y + 30, pilot.Heading);
        pilot.Hands.LetGo();
        pilot.Interrupt = null;
    }

    /// <summary>Gets into the air if need be, by a reset after a crash, and flies one leg.</summary>
    private void Attempt(Func<bool> leg)
    {
        if (Elapsed > TimeLimit)
        {
            throw new GameFaultException($"Out of time after {Crashes} crashes, with {string.Join(", ", mission.PendingObjectives)} to go.");
        }

        pilot.Interrupt = () => !HasObjectives || Elapsed > TimeLimit;
        if (!pilot.IsOnGround || pilot.TakeOff())
        {
            leg();
        }

        pilot.Interrupt = null;
        game.Frame();
        if (HasObjectives && (PlayerAircraft.IsWrecked || pilot.IsOnGround))
        {
            Crashes += PlayerAircraft.IsWrecked ? 1 : 0;
            pilot.Hands.LetGo();
            game.Tap(Key.Space);
            game.Run(1.5f);
            game.CloseFallbackCard();
        }
    }

    private MissionsColliders? NearestTarget() =>
        Scene.FindAll<MissionsColliders>().MinBy(target => Vector3.Distance(target.Transform.Position, pilot.Position));

    private bool Pass(MissionsColliders target)
    {
        Vector3 place = target.Transform.Position;
        Vector3 facing = target.Transform.Forward * (Vector3.Dot(target.Transform.Forward, place - pilot.Position) < 0 ? -1 : 1);
        var (point, direction) = target.Kind switch
        {
            MissionType.Ring => (place, facing),
            MissionType.Square => (place + Vector3.Up * Targets.GoalHeight * 0.6f, facing),
            MissionType.PassBehindPole => (place + place.Normalized() * PoleClearance + Vector3.Up * Targets.PoleHeight * 0.7f, Vector3.Zero),
            _ => (place, Vector3.Zero),
        };

        // Most targets count only once the aircraft is out on the far side.
        Func<bool> outer = pilot.Interrupt!;
        pilot.Interrupt = () => target.IsMissing() || outer();
        pilot.FlyThrough(point, direction);
        return pilot.FlyThrough(point + (pilot.Velocity with { Y = 0 }).Normalized() * Targets.PoleReach * 3, Vector3.Zero) || target.IsMissing();
    }
}
