/*
 * Plays clips and tweens on a small aircraft and checks where its nodes end up. The constructor
 * cuts one master clip into Flaps and Gear and puts them on separate layers of a ClipPlayer. Each
 * test then starts clips or tweens, lets time pass with Game.Run, and reads the transforms.
 */
namespace Windsock.Tests;

public sealed class AnimationTests : EngineTest
{
    private static readonly Vector3 FlapRest = new(2, 0, 0);

    private readonly SceneObject root;
    private readonly Transform flap;
    private readonly Transform gear;
    private readonly ClipPlayer player;

    public AnimationTests()
    {
        root = new SceneObject("aircraft");
        flap = root.AddChild("wing").AddChild("flap", FlapRest).Transform;
        gear = root.AddChild("gear").Transform;
        // Thirty frames last one second, so each cut is a second long. Moves are offsets from the
        // rest position: halfway through, the flap is at (2, -0.5, 0).
        MotionClip master = new MotionClip("master", 0, 60)
            .Move("wing/flap", (0, Vector3.Zero), (30, Vector3.Down))
            .Turn("gear", (30, Vector3.Zero), (60, new Vector3(0, 0, 90)));
        player = root.Add<ClipPlayer>();
        player.Add(master.Cut("Flaps", 0, 30)).Layer = 1;
        player.Add(master.Cut("Gear", 30, 60)).Layer = 2;
    }

    [Fact]
    public void AStoppedClipHoldsItsPoseWhileAnotherCutOfTheMasterPlays()
    {
        player.Play("Flaps");
        Game.Run(0.5f);
        player.Stop("Flaps");
        // The master's last flap key is fully down, so the flap would leave its halfway pose if
        // the Gear cut still moved it.
        player.Play("Gear");
        Game.Run(2);

        Assert.Equal(0.5f, player["Flaps"].NormalizedTime, 0.001f);
        Assert.True(Vector3.Distance(FlapRest + Vector3.Down / 2, flap.LocalPosition) < 0.001f);
        Assert.Equal(90, gear.LocalEuler.Z, 0.01f);
    }

    /// <summary>
    /// The clip lasts 1 second and runs for 1.2. Looping gives 1.2 - 1 = 0.2, looping backwards
    /// -1.2 + 2 = 0.8, and ping-pong turns back at 1 to reach 0.8.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 0, 1, 1, false)]
    [InlineData(Wrap.Once, 1, -0.5f, 0.4f, true)]
    [InlineData(Wrap.Once, 1, -100, 0, false)]
    [InlineData(Wrap.Loop, 0, 1, 0.2f, true)]
    [InlineData(Wrap.Loop, 0, -1, 0.8f, true)]
    [InlineData(Wrap.PingPong, 0, 1, 0.8f, true)]
    public void SpeedAndWrapDecideWhereAClipIs(Wrap wrap, float start, float speed, float expectedDrop, bool stillPlaying)
    {
        ClipState state = player["Flaps"];
        (state.Wrap, state.NormalizedTime, state.Speed) = (wrap, start, speed);
        player.Play("Flaps");
        Game.Run(1.2f);

        Assert.Equal(expectedDrop, -flap.LocalPosition.Y, 0.001f);
        Assert.Equal(stillPlaying, state.IsPlaying);
    }

    [Fact]
    public void PlayingAClipStopsOnlyItsOwnLayerAndACopyPlaysOnItsOwnNodes()
    {
        player.Add(new MotionClip("Idle", 0, 2)).Layer = 1;
        player.Play("Flaps");
        player.Play("Gear");
        player.Play("Idle");
        Assert.Equal((false, true), (player["Flaps"].IsPlaying, player["Gear"].IsPlaying));

        // The copy is taken while Gear plays and before any frame has moved it, so the original
        // stays at exactly 0 while the copy goes on to 90.
        SceneObject copy = root.Copy();
        player.StopAll();
        Game.Run(2);
        Assert.Equal(0, gear.LocalEuler.Z);
        Assert.Equal(90, copy.RequireChild("gear").Transform.LocalEuler.Z, 0.01f);
    }

    [Fact]
    public void ASpringTweenOvershootsThenRestsOnItsGoalInGameTime()
    {
        Clock.Scale = 0.1f;
        Tween.MoveTo(root, Vector3.Down, 10);
        // This tween replaces the one before it, or the end would be off to the side. At a tenth
        // of normal speed its 0.3 seconds take 3 real ones, between the two checks below.
        Tween.MoveTo(root, Vector3.Right, 0.3f, Ease.Spring);
        float farthest = 0;
        Game.FrameEnded += () => farthest = MathF.Max(farthest, root.Transform.Position.X);

        Game.Run(2.8f);
        Assert.NotNull(root.Get<Tween>());
        Game.Run(0.4f);
        Assert.Null(root.Get<Tween>());
        Assert.Equal(Vector3.Right, root.Transform.Position);
        Assert.InRange(farthest, 1.05f, 1.4f);
    }
}
