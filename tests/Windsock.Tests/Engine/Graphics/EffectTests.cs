/*
 * Moves emitters and trails through game frames and checks what they draw. Reading the inherited
 * Renderer property attaches a renderer, and without one no particles exist, so tests read it even
 * where they discard the value. Puffs are counted from the vertices that Fill writes, four to a
 * puff.
 */
namespace Windsock.Tests;

public sealed class EffectTests : DrawingTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AFastEmitterLeavesEvenlySpacedPuffsAtAnyFrameRate(float frameRate)
    {
        _ = Renderer;
        Game.FrameRate = frameRate;
        var smoke = new SceneObject("Smoke") { Transform = { Position = new Vector3(0, 0, 100) } }.Add(new ParticleEmitter { Rate = 50 });
        for (int frame = 0; frame < 2 * frameRate; frame++)
        {
            smoke.Transform.Position += Vector3.UnitX * 100 / frameRate;
            Game.Frame();
        }

        var batch = new TriangleBatch();
        smoke.Fill(batch, Camera);
        float[] places = [.. batch.Vertices.ToArray().Chunk(4).Select(corners => corners.Average(corner => corner.Position.X))];
        Assert.InRange(places.Length, 49, 51);
        // At 100 units a second and 50 puffs a second the spacing is 100 / 50 = 2. At 20 frames a
        // second that is 2.5 puffs per frame, so they must be spread along the way travelled.
        Assert.All(places.Zip(places[1..]), pair => Assert.Equal(2, pair.Second - pair.First, 0.02f));
    }

    [Fact]
    public void ParticlesExistOnlyWhileARendererIsAttachedAndTheyHaveALife()
    {
        var flame = new SceneObject("Flame").Add(new ParticleEmitter { Rate = 30 });
        Game.Run(1);
        Assert.Equal(0, PuffsOf(flame));

        _ = Renderer;
        Game.Run(1);
        Assert.InRange(PuffsOf(flame), 29, 31);

        flame.Life = 0;
        // Slightly longer than the one second a puff lives, so those emitted earlier are gone too.
        Game.Run(1.1f);
        Assert.Equal(0, PuffsOf(flame));
    }

    [Fact]
    public void ATrailCoversTheWayJustTravelledButNotAJump()
    {
        _ = Renderer;
        Trail trail = new SceneObject("Tip").Add(new Trail { Colors = ColorRamp.White });
        trail.Transform.Position = new Vector3(-10, 0, 10);
        for (int frame = 0; frame < 2 * Game.FrameRate; frame++)
        {
            trail.Transform.Position += Vector3.UnitX * 10 / Game.FrameRate;
            Game.Frame();
        }

        // The tip goes from x = -10 to 10 in two seconds. It passed 0.75 of the picture half a
        // second ago and 0.25 a second and a half ago, which has faded.
        AssertColor(Color.White, Renderer.CaptureScreen(), x: 0.75f);
        AssertColor(Color.Black, Renderer.CaptureScreen(), x: 0.25f);

        // A strip drawn to the new place would cross the point checked below.
        trail.Transform.Position = new Vector3(-500, 0, 10);
        Game.Frame();
        AssertColor(Color.Black, Renderer.CaptureScreen(), x: 0.25f);
    }

    private int PuffsOf(ParticleEmitter emitter)
    {
        var batch = new TriangleBatch();
        Camera.Transform.Position = new Vector3(0, 0, -20);
        emitter.Fill(batch, Camera);
        return batch.Vertices.Length / 4;
    }
}
