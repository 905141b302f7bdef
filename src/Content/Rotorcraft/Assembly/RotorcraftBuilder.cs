/*
 * Assembles a flyable helicopter or drone on one root object from its design. Build first gets the
 * geometry and paint, then passes them to private steps that each add children or components to
 * the root. The order follows the data: the controller must exist before rotors and effects are
 * attached to it, and the visible model before the health component that holds it beside its
 * wreck. The class keeps no state between calls.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Views;

namespace Windsock.Content.Rotorcraft;

/// <summary>Turns a design into a rotorcraft that is ready to fly.</summary>
internal static class RotorcraftBuilder
{
    /// <summary>
    /// Below 1, so idle torque alone cannot carry the craft: a weight of 10000 idles at 3100.
    /// </summary>
    private const float IdleLiftShareOfWeight = 0.31f;

    /// <summary>Soaks up the spin that a touch of the ground gives, which the pilot could not undo.</summary>
    private const float SpinDamping = 4;

    public static void Build(SceneObject root, RotorcraftDesign design)
    {
        RotorcraftModel model = RotorcraftModel.Of(design);
        Material paint = LiveryResources.PaintOf(design);
        LiveryCatalogue.EnsureExists();
        root.Layer = Layers.Aircraft;
        root.Tag = ChopperHealth.PlayerTag;

        AddDescription(root, design);
        SceneObject flying = AddModel(root, design, model, paint);
        AddBody(root, design, model);
        ChopperController chopper = AddFlightModel(root, design, model.Footprint.Centre);
        chopper.MainPropeller = RotorRig.Add(root, ChopperHealth.MainRotorName, design.Id, design.FrontRotors);
        chopper.TailPropeller = RotorRig.Add(root, ChopperHealth.TailRotorName, design.Id, design.BackRotors);
        RotorcraftEffects.Fit(chopper, design, model);

        root.Add(new SoundSource { Volume = 0.7f, Spatial = 0.7f, NearDistance = 100 });
        // Holds both states of the aircraft. Wreck.Add returns its object switched off, so the
        // wreck does not show beside the flying model at the start.
        root.Add(new ChopperHealth
        {
            model = flying,
            crashed = Wreck.Add(root, design, model, paint),
            explosionsound = Resources.Require<SoundClip>("AircraftCreator/Sounds/Kq_Explosion"),
        });
        AddViews(root, design);
    }

    private static void AddDescription(SceneObject root, RotorcraftDesign design)
    {
        // The first name that is not null wins: the design's own, then the title of the purchase
        // with its id, then the id itself.
        string name = design.Name ?? KqInApps.getKqInAppPurchase(design.Id)?.title ?? design.Id;
        root.Add(new AircraftInfo
        {
            aircraftName = name,
            aircraftType = AircraftPadrao.Helicopter,
            aircraftSize = FramedSize(design),
            scales = ["1", design.ModelScale],
        });
        root.Add(new AircraftInfoHelicopter
        {
            aircraftName = name,
            aircraftCategory = design.Category,
            cameraDistance = 1.3f * design.Size,
        });
        // Marks the design's centre itself. The flight model's COM is a separate object at half
        // this height, so moving one leaves the other.
        root.AddChild("Centre of gravity", design.Centre).Add<CenterOfGravityHelicopter>();
    }

    /// <summary>
    /// The hangar's orbit stands off by this size. Models from 16 up are shrunk more, so those need less of a margin, and the drone
    /// is shown at a third of the scale of the rest, so it needs less.
    /// </summary>
    private static float FramedSize(RotorcraftDesign design)
    {
        // A size of 10 gives 13.5, the 1.35 share; 12 is held at 15.9; 16 gives 17.28, the 1.08
        // share. The flat stretch, from about 11.8 to 14.7, keeps the result from dropping as the
        // size grows.
        float size = MathF.Min(1.35f * design.Size, MathF.Max(1.08f * design.Size, 15.9f));
        return design.Name == AircraftsPrefab.DroneName ? size / 1.5f : size;
    }

    private static void AddBody(SceneObject root, RotorcraftDesign design, RotorcraftModel model)
    {
        const float FootHeight = 0.4f;
        root.Add(new Body
        {
            Mass = design.Handling.Mass,
            LinearDamping = design.Handling.Drag,
            AngularDamping = SpinDamping,
            MaxSpeed = 100,
        });
        SceneObject colliders = root.AddChild("Collider");
        Bounds feet = model.Footprint;
        // Raising the centre by half the box's height puts its underside level with the
        // footprint's centre, and its top 0.4 above that.
        colliders.AddChild("Feet").Add(new BoxCollider
        {
            Centre = feet.Centre + (Vector3.Up * (FootHeight / 2)),
            Size = feet.Size with { Y = FootHeight },
        });
        // Cuts(1) gives one ring per station, tail included, so a hull of five stations makes 40
        // points.
        colliders.AddChild("Fuselage").Add(new ConvexCollider
        {
            Points = [.. design.Fuselage.Cuts(1).SelectMany(z => design.Fuselage.RingAt(z, 8))],
        });
    }

    private static ChopperController AddFlightModel(SceneObject root, RotorcraftDesign design, Vector3 betweenFeet)
    {
        Handling handling = design.Handling;
        float weight = handling.Mass * -Physics.Gravity.Y;
        // Dividing by the hover throttle makes that throttle times the torque equal the weight: at
        // 0.3 the torque is 3.33 times the weight. The hover throttle must therefore stay above
        // zero. The stall multiplier includes the mass, so a degree of pitch means the same
        // acceleration for light and heavy craft.
        ChopperController chopper = root.Add(new ChopperController
        {
            // Low and in the middle of the feet, so that a sliding landing does not tip it over.
            COM = root.AddChild("COM", betweenFeet with { Y = 0.5f * design.Centre.Y }).Transform,
            IsRC = false,
            EngineTorque = weight / handling.HoverThrottle,
            idleEngineTorque = weight * IdleLiftShareOfWeight,
            StallMultiplier = handling.Mass * handling.SinkPerDegree,
            MaxRaisingSpeed = handling.FastestClimb,
            engineBootTime = handling.BootSeconds,
        });
        root.Add(new Helicopter { chopper = chopper });
        root.AddChild("Throttle").Add<ThrottleController>();

        // On an object of its own, because the reset removes the router's object before the aircraft.
        root.AddChild("Joystick").Add(new JoystickManche { maxPitch = handling.PitchReach });
        return chopper;
    }

    private static SceneObject AddModel(SceneObject root, RotorcraftDesign design, RotorcraftModel model, Material paint)
    {
        SceneObject flying = root.AddChild("Model");
        flying.AddModel("Paintwork", model.Paintwork, paint);
        flying.AddModel("Fittings", model.Fittings, Finishes.Fittings);
        // An unmanned craft stops at paintwork and fittings, and gets no navigation lights either.
        if (design.Cockpit.IsManned)
        {
            flying.AddModel("Glass", model.Glass, Finishes.Glass).Add<GlassRef>();
            flying.AddModel("Cabin", model.Cabin, CabinTrim.Material);
            RotorcraftEffects.AddLights(flying, design.Fuselage);
            Crew.Add(flying, design);
            InstrumentPanel.Add(flying, design);
        }

        return flying;
    }

    private static void AddViews(SceneObject root, RotorcraftDesign design)
    {
        Vector3 eye = design.Cockpit.Eye;
        root.AddChild("PilotPos", eye);
        root.Add<FixSmokeToHelicopters>();
        var anchors = new ViewAnchors { Size = design.Size, Centre = design.Centre, Eye = eye, CockpitPitch = 6, ChasePitchShare = 0.08f };
        ViewRigs.Fit(root, anchors.Wingless());
        if (!design.Cockpit.IsManned)
        {
            // No AddChild call in this class makes this path, so the step has to follow
            // ViewRigs.Fit.
            DroneScreen.Fit(root.RequireChild("Cameras/Cockpit"));
        }
    }
}
