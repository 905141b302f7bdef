/*
 * Pins down when the engine calls components back as objects are built, run, changed, copied and
 * destroyed. Probes write their callbacks into one shared journal, a test drives the game by hand,
 * and the journal is compared as one comma-separated string, so a missing, extra or misplaced
 * callback fails. Reading the journal empties it, which lets a test check one stage at a time.
 * Other tests look at what the scene finds or holds instead.
 */
namespace Windsock.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Probe probe = AddProbe("a");
        probe.After(0, () => journal.Add("timer"));
        // Destroyed before the frame begins, the object still gets its start, step, frame and late
        // calls and leaves at the end.
        probe.Owner.Destroy();

        // 0.04 seconds yields two physics steps, and the zero-delay timer falls between the frame
        // and late calls.
        Game.Frame(0.04f);

        Assert.Equal("a created, a enabled, a start, a step, a step, a frame, timer, a late, a disabled, a destroyed", Journal());
    }

    [Fact]
    public void ATemplateIsBuiltAndPlacedBeforeAnyCallback()
    {
        Vector3? seen = null;
        var template = new Template("root", root =>
        {
            // Runs inside the root's created callback, the first in the journal, so finding the
            // child at (5, 0, 0) + (0, 1, 0) shows that the tree was already in place.
            root.Add(new Probe(journal) { WhenCreated = () => seen = Scene.Find("child")?.Transform.Position });
            root.AddChild("child", Vector3.Up).Add(new Probe(journal));
            root.AddChild("hidden").Add(new Probe(journal)).Owner.Active = false;
        });

        SceneObject made = template.Create(new Vector3(5, 0, 0), Quaternion.Identity);

        Assert.Equal(new Vector3(5, 1, 0), seen);
        Assert.Equal("root created, child created, root enabled, child enabled", Journal());
        Assert.Null(Scene.Find("hidden"));

        // An object built inactive gets its created callback when it is activated, not when the
        // template is made.
        made.RequireChild("hidden").Active = true;
        Assert.Equal("hidden created, hidden enabled", Journal());
    }

    [Fact]
    public void WhatIsRemovedDuringAPhaseIsSkippedAndWhatIsAddedStartsFirst()
    {
        Probe? victim = null;
        new SceneObject("a").Add(new Probe(journal)
        {
            EveryFrame = () =>
            {
                // The variable is still null when this lambda is built, but is assigned before the
                // first frame runs it.
                victim!.Owner.DestroyNow();
                AddProbe("c");
            },
        });
        victim = AddProbe("b");
        journal.Clear();

        // The object a was added first, so b is gone before its own frame call. The late arrival c
        // is started before its late call but gets no frame call here.
        Game.Frame(0.001f);

        Assert.Equal("a start, b start, a frame, b disabled, b destroyed, c created, c enabled, c start, a late, c late", Journal());
        Assert.True(victim.IsMissing());
        Assert.True(victim.Transform.IsMissing());
        Assert.Equal(2, Scene.FindAll<Probe>().Length);
    }

    [Fact]
    public void FindingSeesActiveObjectsOnlyWhetherOrNotTheComponentIsEnabled()
    {
        var parent = new SceneObject("parent");
        Probe probe = parent.AddChild("child").Add(new Probe(journal) { Enabled = false });
        Assert.Same(probe, Scene.Find<Probe>());

        parent.Active = false;
        Assert.Null(Scene.Find<Probe>());

        // Leaving the inactive parent makes the child findable again.
        probe.Transform.SetParent(null);
        probe.Owner.Name = "renamed";
        Assert.Same(probe.Owner, Scene.Find("renamed"));
        Assert.Null(Scene.Find("child"));
    }

    [Fact]
    public void AFaultIsLoggedWithItsComponentAndTheFrameGoesOn()
    {
        new SceneObject("faulty").Add(new Probe(journal) { EveryFrame = () => throw new InvalidOperationException("boom") });
        AddProbe("next");

        // The exception leaves the frame after the next component has had its turn, hence "next
        // frame" in the journal.
        var fault = Assert.Throws<GameFaultException>(Game.Frame);

        Assert.Contains("Probe on \"faulty\"", fault.Message);
        Assert.Contains("next frame", journal);
    }

    [Fact]
    public void ACopyRefersToItsOwnPartsAndSharesEverythingElse()
    {
        var outsider = new SceneObject("outsider");
        var source = new SceneObject("source");
        Linked links = source.Add(new Linked { Objects = [source.AddChild("part"), outsider] });
        // The delegate is bound to the source's component. The copy must get one bound to itself,
        // or the call below would raise the source's count instead.
        links.Signal = links.Count;

        SceneObject copy = source.Copy();
        Linked copied = copy.Require<Linked>();
        copied.Signal!();

        Assert.Equal([copy.RequireChild("part"), outsider], copied.Objects);
        Assert.Same(source.Child("part"), links.Objects[0]);
        Assert.Equal((0, 1), (links.Signals, copied.Signals));
    }

    [Fact]
    public void LoadingASceneKeepsOnlyWhatOutlivesItAndRestartsTime()
    {
        var library = new ResourceLibrary();
        library.AddScene("next", () => new SceneObject("new"));
        using var game = new HeadlessGame(library: library);
        new SceneObject("kept") { OutlivesScene = true }.AddChild("part");
        new SceneObject("dropped").AddChild("part");
        Clock.Scale = 0;

        game.Open("next");

        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Owner.Name));
        // The three objects are "kept", its part and "new"; the scale returns from 0 to 1.
        Assert.Equal((3, 1f), (Scene.ObjectCount, Clock.Scale));
    }

    private Probe AddProbe(string name) => new SceneObject(name).Add(new Probe(journal));

    private string Journal()
    {
        string text = string.Join(", ", journal);
        journal.Clear();
        return text;
    }

    private sealed class Linked : Component
    {
        public required SceneObject[] Objects { get; init; }

        public Action? Signal { get; set; }

        public int Signals { get; private set; }

        public void Count() => Signals++;
    }
}
