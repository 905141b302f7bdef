/*
 * Checks how KqAircraftCreator.install turns a bare airplane template into a finished one:
 * engines, lights, gauges, paint, crew and shadow. Spawn creates the airplane and stores its
 * creator in the shared field, the test then adds nodes or changes the creator's lists, and
 * install works through them. Spawn therefore has to come first, and changes made after install
 * would have no part in the result. The last test measures a mesh and needs no airplane.
 */
using Windsock.Content.Modelling;

namespace Windsock.Tests;

public sealed class InstallTests : EngineTest
{
    /// <summary>
    /// Set by Spawn and null until then; Part also relies on it.
    /// </summary>
    private KqAircraftCreator creator = null!;

    [Theory]
    [InlineData("cezna_172", "ENGINE_HELICE2", 1, 1)]
    [InlineData("zero_a6_mitshu", "ENGINE_HELICE3", 1, 1.55)]
    [InlineData("corair_fu41_after_world_war", "ENGINE_HELICE4", 1, 1.95)]
    [InlineData("boing_747_8i_lifthanza", "ENGINE_TURBINE", 4, 0.623)]
    [InlineData("fighter_15", "ENGINE_JET", 2, 0.448)]
    public void EachEnginePlaceholderGivesWayToAModelOfItsSize(string id, string model, int count, double radius)
    {
        Spawn(id).install();
        Assert.Equal(count, creator.lstTurbinesVetor.Length);
        // Placeholders and engines are paired by index, so both arrays have to keep the same
        // order.
        foreach (var (node, engine) in creator.lstEnginesVetor.Zip(creator.lstTurbinesVetor))
        {
            Assert.Equal((model, node), (engine.Name, engine.Parent));
            Assert.Equal(radius, engine.Transform.WorldScale.X, 0.001);
            Near.Equal(creator.Transform.Forward, engine.Transform.Forward);
            Assert.Null(node.Get<MeshRenderer>());
        }
    }

    /// <summary>
    /// Markers match in either case and with spaces around them, but not without brackets. Red and
    /// green bring a strobe along. The result follows the creator's own order, not that of the
    /// name: FAROL comes before WHITE.
    /// </summary>
    [Theory]
    [InlineData(" [light_green] ", "LIGHT_GREEN floor, LIGHT_BLINK strobe floor")]
    [InlineData("[LIGHT_RED]", "LIGHT_RED floor, LIGHT_BLINK strobe floor")]
    [InlineData("[LIGHT_WHITE][LIGHT_FAROL]", "LIGHT_FAROL, LIGHT_WHITE")]
    [InlineData("[LIGHT_BLINK]", "LIGHT_BLINK")]
    [InlineData("LIGHT_RED", "")]
    public void ALightNodeGetsTheLightsOfEveryMarkerInItsName(string name, string expected)
    {
        var node = Spawn().Owner.AddChild(name, Vector3.One);
        // The node is tilted so that a light which merely copied its direction would fail the
        // check against the airplane's forward axis.
        node.Transform.LocalEuler = new Vector3(40, 50, 0);
        creator.addToLights(node);
        creator.install();

        var lights = node.GetAllInChildren<LightBlinkingAirplane>();
        var described = lights.Select(light => light.Name + (light.isStrobe ? " strobe" : "") + (light.projectOnFloor ? " floor" : ""));
        Assert.Equal(expected, string.Join(", ", described));
        Assert.All(lights, light => Near.Equal(creator.Transform.Forward, light.Transform.Forward));
    }

    /// <summary>
    /// First means first in the order of checking, not in the name: BOEING_RADIO wins although it
    /// stands second. "CSA_COMPASS_MINI 2" also contains CSA_COMPASS, so the longer marker has to
    /// be tried before the shorter one.
    /// </summary>
    [Theory]
    [InlineData("CSA_COMPASS_MINI 2", "CSA_COMPASS_MINI")]
    [InlineData("left CSA_COMPASS", "CSA_COMPASS")]
    [InlineData("LEARJET_ALT_SPEED BOEING_RADIO", "BOEING_RADIO")]
    [InlineData("csa_roll", "CSA_SPEED")]
    public void AGaugeIsChosenByTheFirstMarkerAndFillsItsPlaceholderOnAnyHeading(string name, string expected)
    {
        var placeholder = Meshes.Build("Placeholder", shape => shape.Panel(Vector3.Zero, new Vector2(0.4f, 0.2f)));
        var node = Spawn().Owner.AddModel(name, placeholder, creator.materialCabine);
        creator.addToCockpitPainel(node);
        creator.install();

        var gauge = node.Transform.Children[0].Owner;
        // The visible size is the rectangle times its world scale, and has to match the 0.4 by 0.2
        // panel built above.
        var size = gauge.Require<UiRect>().Size * gauge.Transform.WorldScale.AsVector2();
        Near.Equal(new Vector3(0.4f, 0.2f, 0), new Vector3(size, 0));

        // Half a turn about the placeholder's own x axis, lying or upright.
        Near.Equal(-node.Transform.Up, gauge.Transform.Up);
        Near.Equal(-node.Transform.Forward, gauge.Transform.Forward);
        Assert.Equal((expected, true), (gauge.Name, gauge.Require<PainelCockpit>().isOnCockpit));
        Assert.Null(node.Get<MeshRenderer>());
    }

    [Fact]
    public void OnlyMeshesInTheAirplanesPaintOrInNoneBecomeMetallicAndTheyKeepTheirPicture()
    {
        var foreign = new Material("Foreign");
        Spawn();
        // The first part wears a copy of the paint with " 2" after its name, a different object
        // that still has to be recognised as the airplane's paint.
        SceneObject[] nodes = [Part(creator.materialAirplane.Copy(creator.materialAirplane.Name + " 2")), Part(null), Part(foreign)];
        creator.lstMeshsAvioesVetor = [creator.Owner.AddChild("Bare"), .. nodes];
        creator.install();

        // Install also cuts the list down: the child without a renderer and the part in foreign
        // material are gone from it.
        Assert.Equal(nodes[..2], creator.lstMeshsAvioesVetor);
        Assert.All(nodes[..2], node => Assert.StartsWith("Aircraft-Metallic-Material", MaterialOf(node).Name));
        Assert.Equal([creator.materialAirplane.MainTexture, null], nodes[..2].Select(node => MaterialOf(node).MainTexture));
        Assert.Same(foreign, MaterialOf(nodes[2]));
    }

    [Theory]
    [InlineData(false, "Template chrome")]
    [InlineData(true, "Cromo")]
    public void CrewWheelsAndGlassAreDressedButChromeOnlyWhenItWasCollectedInPlay(bool collected, string chromeMaterial)
    {
        Spawn();
        var chrome = Part(new Material("Template chrome"));
        // Filling the list directly isn't enough to get chrome; the node has to pass through
        // addToCromo, as the second row shows.
        creator.lstCromoVetor = [chrome];
        if (collected)
        {
            creator.addToCromo(chrome);
        }

        creator.install();
        Assert.Equal(chromeMaterial, MaterialOf(chrome).Name);
        Assert.Equal("WheelPilotMat", MaterialOf(creator.lstRotatingWheelsVetor[0]).Name);
        Assert.Equal("Glass", MaterialOf(creator.lstGlassVetor[0]).Name);
        Assert.Same(creator.materialAirplane, MaterialOf(creator.cabineLow));
        Assert.Equal(creator.pilotTextureName, MaterialOf(creator.cabineLow.RequireChild("Crew")).MainTexture?.Name);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void TheFakeShadowIsLeftOffWhereThereAreRealOnes(int quality, bool shown)
    {
        // Has to be set before install, which decides there and then whether to create the shadow.
        Quality.Level = quality;
        Spawn().install();
        Assert.Equal(shown, Scene.Find<ShadowManager>() is not null);
    }

    [Fact]
    public void AMeshIsMeasuredInWorldUnits()
    {
        var cube = Meshes.Build("Cube", shape => shape.Box(Vector3.Zero, Vector3.One));
        // The scale makes a box of 1 × 2 × 3, with area 2 × (2 + 3 + 6) = 22 and volume 6. The
        // negative axis mirrors the mesh and turns its triangles inside out, which must not make
        // the results negative.
        var place = new SceneObject("Place") { Transform = { Position = Vector3.One, LocalScale = new Vector3(-1, 2, 3) } }.Transform;
        Assert.Equal(22, KqStaticsAndTools.AreaOfAMesh(cube, place), 1e-3);
        Assert.Equal(6, KqStaticsAndTools.VolumeOfMesh(cube, place), 1e-3);
    }

    private static Material MaterialOf(SceneObject node) => node.Require<MeshRenderer>().Material!;

    private KqAircraftCreator Spawn(string id = "cezna_172")
    {
        // Placed off the origin and turned by 70 degrees, so that mixing up local and world
        // directions shows in the tests.
        var airplane = Resources.Require<Template>("Aircrafts/" + id).Create(new Vector3(10, 0, 20), Quaternion.FromEuler(0, 70, 0));
        return creator = airplane.Require<KqAircraftCreator>();
    }

    private SceneObject Part(Material? material) => creator.Owner.AddChild("Part").Add(new MeshRenderer { Material = material }).Owner;
}
