/*
 * Checks that the KqTools hub stays a single object across scenes, and that its pause stops and
 * restores both clock and sound.
 */
namespace Windsock.Tests;

public sealed class HubTests : EngineTest
{
    [Fact]
    public void TheFirstHubStaysTheOnlyOneThroughSceneChanges()
    {
        KqTools hub = KqTools.Instance;
        SceneObject second = Resources.Require<Template>("KqTools").Create();
        Game.Open(SceneNames.Loading);

        Assert.True(second.IsMissing());
        Assert.Same(hub, Assert.Single(Scene.FindAll<KqTools>()));
        Assert.Equal(30, App.TargetFrameRate);
    }

    [Fact]
    public void ResumingReturnsToTheFirstPausesTimeScaleButNotInAnotherScene()
    {
        _ = KqTools.Instance;
        Clock.Scale = 0.5f;
        KqTools.PauseGame(true);
        // The second pause finds the scale already at 0 and must not store that over the 0.5 kept
        // by the first.
        KqTools.PauseGame(true);
        Assert.Equal((0f, true), (Clock.Scale, SoundListener.Paused));

        KqTools.PauseGame(false);
        Assert.Equal((0.5f, false), (Clock.Scale, SoundListener.Paused));

        KqTools.PauseGame(true);
        Game.Open(SceneNames.Loading);
        // The kept 0.5 belonged to the scene that was left, so resuming here gives 1.
        KqTools.PauseGame(false);
        Assert.Equal(1, Clock.Scale);
    }
}
