/*
 * Checks when airplane lights are lit, where their pools of light fall and how a smoke trail
 * follows its airplane. Watch turns a light into a string with one mark for each tenth of a
 * second, which the tests compare with the expected pattern. CreateLight supplies single lights
 * from the template, while the older kinds are looked up in the test airframe's scene.
 */
using Windsock.Content.Airplanes;

namespace Windsock.Tests;

public sealed class AircraftLightTests : EngineTest
{
    /// <summary>
    /// Marks at 0 and 13 mean flashes 1.3 seconds apart, and a strobe adds one at 15. The name has
    /// to match: with a bracket in front, the light burns steadily even as a strobe.
    /// </summary>
    [Theory]
    [InlineData("LIGHT_BLINK", true, "#............#.#........")]
    [InlineData("LIGHT_BLINK", false, "#............#..........")]
    [InlineData("LIGHT_TRANSPONDER", false, "#............#..........")]
    [InlineData("LIGHT_GREEN", false, "########################")]
    [InlineData("[LIGHT_BLINK", true, "########################")]
    public void ALightTakesItsPatternFromItsName(string name, bool isStrobe, string tenthsOfASecond)
    {
        LightBlinkingAirplane light = CreateLight(name);
        light.isStrobe = isStrobe;
        Assert.Equal(tenthsOfASecond, Watch(() => light.quadLight.Owner.Require<MeshRenderer>().Enabled, tenthsOfASecond.Length));
    }

    [Fact]
    public void APoolLiesOnTheGroundUnderItsLightUntilTheLightIsTooHigh()
    {
        LightBlinkingAirplane light = CreateLight("LIGHT_RED");
        light.projectOnFloor = true;
        var pool = light.floorLight.Owner.Require<MeshRenderer>();
        // The light is tilted on purpose: its pool must still lie straight below it, facing up.
        light.Transform.Euler = new Vector3(-15, 70, 40);
        light.Transform.Position = new Vector3(30, 8, -5);
        Game.Run(1.2f);

        Assert.True(pool.Enabled);
        Near.Equal(new Vector3(30, 0.2f, -5), pool.Transform.Position);
        Near.Equal(Vector3.Up, pool.Transform.Forward);
        Near.Equal(new Vector3(8), pool.Transform.LocalScale);

        // Only the height matters here, and 10.6 is already too high, where 8 was not.
        light.Transform.Position = Vector3.Up * 10.6f;
        Game.Run(0.3f);
        Assert.False(pool.Enabled);
    }

    [Fact]
    public void TheOlderLightsFlashAndTheTrailFollowsTheTestAirframe()
    {
        Preferences.SetInt("AlreadyShowedConfigControl", 6969);
        Game.Open(TestAirframe.SceneName).Run(1);
        SceneObject beacon = Scene.Require("BEACON_TOP");
        SceneObject strobe = Scene.Require("Strobe");
        Assert.Equal("#............#.", Watch(() => beacon.RequireChild("Flare").Require<MeshRenderer>().Enabled, 15));
        Assert.Equal("#........#.", Watch(() => strobe.RequireChild("Flare").Active, 11));
        Assert.Equal(strobe.Parent, Scene.Require("Beam").Parent);

        Transform trail = Scene.Require<KqTrailManager>().Transform;
        Transform airplane = Scene.Require<KqPlaneControl>().Transform;
        Vector3 offset = trail.Position - airplane.Position;
        // The trail has no parent to carry it along, so after one frame it must have made up the
        // whole jump of 40 itself.
        airplane.Position += Vector3.Right * 40;
        Game.Frame();
        Assert.Null(trail.Parent);
        Near.Equal(airplane.Position + offset, trail.Position, 0.1f);

        // For the same reason it is not destroyed together with the airplane and has to remove
        // itself by the next frame.
        airplane.Owner.DestroyNow();
        Game.Frame();
        Assert.True(trail.IsMissing());
    }

    private static LightBlinkingAirplane CreateLight(string name)
    {
        SceneObject light = Resources.Require<Template>(KqAircraftCreator.LightTemplate).Create();
        // The name is given after Create has returned, so a light must not settle its pattern
        // while it is being created.
        light.Name = name;
        return light.Require<LightBlinkingAirplane>();
    }

    /// <summary>Waits for a flash to begin, then looks in the middle of each tenth of a second.</summary>
    private string Watch(Func<bool> isLit, int tenths)
    {
        Game.FrameRate = 200;
        Game.Frame();
        // If the light is already lit, this lets that flash pass, so that the next wait ends at
        // the start of one. A steady light never goes dark; the wait then runs out after 0.2
        // seconds and the next ends at once.
        Game.RunUntil(() => !isLit(), realSeconds: 0.2f);
        Game.RunUntil(isLit, realSeconds: 2);
        // Concat draws the marks one by one in order, and drawing a mark is what moves the game
        // on. The first step of 0.05 reaches the middle of a tenth, and steps of 0.1 stay there.
        return string.Concat(Enumerable.Range(0, tenths).Select(tenth =>
        {
            Game.Run(tenth == 0 ? 0.05f : 0.1f);
            return isLit() ? '#' : '.';
        }));
    }
}
