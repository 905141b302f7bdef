/*
 * Checks collisions, triggers, layers and ray casts through the events and positions they lead to.
 * Place puts named objects in the scene, Game.Run advances the simulation, and a Recorder on an
 * object notes in order what it touched or overlapped. DistanceDown casts one fixed vertical ray
 * for the tests that query the scene. Two further tests watch memory: stepping must not allocate,
 * and destroyed objects must become collectable.
 */
using System.Runtime.CompilerServices;

namespace Windsock.Tests;

public sealed class ColliderTests : EngineTest
{
    /// <summary>
    /// The case at 4000 repeats the landing where neighbouring floats lie about 0.00024 apart, so
    /// contacts must stay steady with coarser positions.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4000)]
    public void A_body_that_lands_on_two_skids_touches_once_rests_and_parts_once(float distanceFromOrigin)
    {
        new SceneObject("ground").Add<GroundCollider>();
        var sledge = Place("sledge", new Vector3(distanceFromOrigin, 5.1f, 0));
        var body = sledge.Add(new Body { Mass = 1000 });
        sledge.AddChild("left", -Vector3.Right).Add(new BoxCollider { Size = new Vector3(0.2f, 0.2f, 3) });
        sledge.AddChild("right", Vector3.Right).Add(new CapsuleCollider { From = -Vector3.Forward, To = Vector3.Forward, Radius = 0.1f });
        var heard = sledge.Add<Recorder>();

        Game.Run(10);
        // Two skids on child objects meet the ground, yet the sledge hears one touch, and none is
        // added while it lies there.
        Assert.Equal(["touched ground"], heard.Events);
        // Both skids reach 0.1 below the sledge's origin, so it falls 5 units: √(2 × 9.81 × 5) ≈
        // 9.9. The tolerance allows for about two steps of gravity, 0.2 each.
        Assert.Equal(9.9, heard.ImpactSpeed, 0.4);
        Near.Equal(new Vector3(distanceFromOrigin, 0.1f, 0), sledge.Transform.Position, 0.1f);

        body.Velocity = Vector3.Up * 5;
        // After 0.3 s the sledge is still about 1 unit up, so no second landing can add an event.
        Game.Run(0.3f);
        Assert.Equal(["touched ground", "parted from ground"], heard.Events);
    }

    /// <summary>
    /// The dart covers 3 units a step and the gate is 0.05 thick. From 0 a step ends right in the
    /// gate at 30; from 1.3 the steps go from 28.3 to 31.3 and pass over it, so testing end
    /// positions alone would miss it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1.3f)]
    [InlineData(true, 2.1f)]
    public void A_thin_trigger_is_entered_and_left_once_at_150_units_a_second(bool dartIsTrigger, float start)
    {
        var gate = Place("gate", new Vector3(0, 0, 30));
        gate.Add(new BoxCollider { Size = new Vector3(5, 5, 0.05f), IsTrigger = true });
        var dart = Place("dart", new Vector3(0, 0, start));
        dart.Add(new Body { UseGravity = false, Velocity = Vector3.Forward * 150 });
        dart.AddChild("tip").Add(new SphereCollider { Radius = 0.1f, IsTrigger = dartIsTrigger });
        var (atGate, atDart) = (gate.Add<Recorder>(), dart.Add<Recorder>());

        Game.Run(1);

        Assert.Equal(["entered tip", "left tip"], atGate.Events);
        // The event reaches the Recorder on the dart although the collider sits on its child,
        // while the gate is told the child's name, "tip".
        Assert.Equal(["entered gate", "left gate"], atDart.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_layer_table_decides_whether_a_wall_stops_a_body(bool meet)
    {
        Physics.SetLayersMeet(Layers.Debris, Layers.Default, meet);
        Place("wall", new Vector3(5, 0, 0)).Add(new BoxCollider { Size = new Vector3(1, 10, 10) });
        var stone = new SceneObject("stone") { Layer = Layers.Debris };
        stone.Add(new Body { UseGravity = false, Velocity = Vector3.Right * 10 });
        stone.Add(new ConvexCollider { Points = [Vector3.Right, Vector3.Up, Vector3.Forward, -Vector3.One] });

        Game.Run(1);

        // The wall's near face is at 4.5. Unhindered, the stone would be at 10 after the second.
        Assert.Equal(meet, stone.Transform.Position.X < 5);
    }

    [Fact]
    public void Scenery_moved_into_the_way_of_a_body_stops_it()
    {
        new SceneObject("ground").Add<GroundCollider>();
        var wall = Place("wall", new Vector3(5, 0, 50));
        wall.Add(new BoxCollider { Size = new Vector3(1, 10, 10) });
        var stone = Place("stone", new Vector3(0, 2, 0));
        stone.Add(new Body { UseGravity = false, Velocity = Vector3.Right * 10 });
        stone.Add<SphereCollider>();

        // The stone is at about 2 by now, and the wall has no Body, so setting its transform is
        // all that tells the physics of the move.
        Game.Run(0.2f);
        wall.Transform.Position = new Vector3(5, 0, 0);
        Game.Run(1);

        // Passing through would end near 12; less than 2 would mean the stone was thrown back.
        Assert.InRange(stone.Transform.Position.X, 2, 4.6f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers_and_follows_what_moves()
    {
        new SceneObject("ground") { Layer = Layers.Ground }.Add<GroundCollider>();
        var roof = Place("roof", new Vector3(0, 4, 0));
        roof.Transform.LocalScale = new Vector3(2);
        roof.Add<BoxCollider>();
        Place("cloud", new Vector3(0, 7, 0)).Add(new SphereCollider { IsTrigger = true });
        Place("cabin", new Vector3(0, 10, 0)).Add<BoxCollider>();

        // The roof, scaled to 2, has its top at 5, which is 5 below the ray's start. The cloud is
        // passed over as a trigger, and so is the cabin, in which the ray starts.
        Assert.Equal(5, DistanceDown(20, LayerMask.All), 1e-2);
        Assert.Equal(10, DistanceDown(20, LayerMask.Of(Layers.Ground)), 1e-4);
        // 4.9 ends just short of the roof, and a miss comes back as NaN.
        Assert.True(float.IsNaN(DistanceDown(4.9f, LayerMask.All)));

        roof.Transform.Position += Vector3.Right * 3;
        // The roof now spans 2 to 4 along X, clear of the ray at 0; the frame lets the physics
        // take up the move before the next cast.
        Game.Frame();
        Assert.Equal(10, DistanceDown(20, LayerMask.All), 1e-4);
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        new SceneObject("ground").Add<GroundCollider>();
        var crate = Place("crate", Vector3.Up);
        crate.Add<Body>();
        crate.Add<BoxCollider>();
        crate.AddChild("feeler").Add(new SphereCollider { Radius = 2, IsTrigger = true });
        // Runs the stepping and ray code once beforehand, so that one-time allocations and the
        // landing fall outside the measurement.
        Game.Run(3);
        DistanceDown(20, LayerMask.All);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 100; step++)
        {
            Runtime.Frame(Clock.Step);
            DistanceDown(20, LayerMask.All);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_removed_object_that_a_trigger_touched_is_let_go()
    {
        // Only the weak reference comes back, so this method holds nothing that would keep the
        // post alive. The run after it gives the physics time to drop the pair before the
        // collection.
        WeakReference post = TouchAndRemove();
        Game.Run(0.1f);
        GC.Collect();

        Assert.False(post.IsAlive);
    }

    /// <summary>
    /// Inlining could leave the post in a local slot of the caller's frame, where the collector may
    /// still count it as in use.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference TouchAndRemove()
    {
        var post = Place("post", Vector3.Zero);
        post.Add(new BoxCollider { Size = new Vector3(1, 10, 1) });
        var probe = Place("probe", Vector3.Right);
        probe.Add(new Body { UseGravity = false });
        probe.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var heard = probe.Add<Recorder>();
        Game.Run(0.1f);
        // Makes sure that the overlap really took place, as otherwise there would be no pair to
        // let go of.
        Assert.Equal(["entered post"], heard.Events);

        post.Destroy();
        probe.Destroy();
        return new WeakReference(post);
    }

    /// <summary>
    /// Starts at height 10 above the origin, so a hit at distance d lies at height 10 - d.
    /// </summary>
    private static float DistanceDown(float length, LayerMask layers) =>
        Physics.CastRay(new Vector3(0, 10, 0), Vector3.Down, length, layers, out var hit) ? hit.Distance : float.NaN;

    /// <summary>
    /// The nested initializer sets Position on the Transform the object already has; it does not
    /// assign a new one.
    /// </summary>
    private static SceneObject Place(string name, Vector3 position) => new(name) { Transform = { Position = position } };

    private sealed class Recorder : Component, IContactListener, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public float ImpactSpeed { get; private set; }

        public void OnContactBegan(Contact contact)
        {
            Events.Add($"touched {contact.Other.Name}");
            // Holds the speed of the latest touch, so it is the landing speed only while one touch
            // has been heard.
            ImpactSpeed = contact.RelativeVelocity.Length();
        }

        public void OnContactEnded(Contact contact) => Events.Add($"parted from {contact.Other.Name}");

        public void OnOverlapBegan(Collider other) => Events.Add($"entered {other.Name}");

        public void OnOverlapEnded(Collider other) => Events.Add($"left {other.Name}");
    }
}
