/*
 * Turns a design into the meshes and measurements that its copies share. The design's parts fill a
 * Bodywork, the fuselage's skin is cut round its windows, and the facets are joined by use into
 * paintwork, fittings, glass and cabin. Of is the way in and keeps one model per design id.
 */
using System.Collections.Concurrent;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The meshes of one design and the points measured on them, made once and shared by all its copies.</summary>
internal sealed class RotorcraftModel
{
    // Liveries are painted on worker threads, and the painter measures the model.
    private static readonly ConcurrentDictionary<string, RotorcraftModel> Built = [];

    private RotorcraftModel(RotorcraftDesign design)
    {
        var body = new Bodywork();
        Array.ForEach(design.Parts, part => part.AddTo(body));
        var skin = new GlazedSkin(design.Fuselage, design.Windows);
        MeshVertex[][] painted = [.. skin.Panels, .. Facets.Of(body.Painted)];

        // The side view has to be measured over all the painted facets before Map can place any of
        // them in the picture.
        Side = SideView.Around(painted);
        Paintwork = Facets.Join($"{design.Id} paintwork", painted.Select(Side.Map));
        Fittings = Facets.Join(
            $"{design.Id} fittings",
            [.. Facets.Of(body.Fittings), .. skin.Seals.Select(seal => seal.Colored(Finishes.Rubber))]);
        Glass = Facets.Join($"{design.Id} glass", skin.Panes);
        // An unmanned design gets a mesh without facets rather than null.
        Cabin = Facets.Join($"{design.Id} cabin", design.Cockpit.IsManned ? CabinModel.Build(design, skin) : []);
        Footprint = Bounds.Around([.. body.Feet]);
        ExhaustMouths = body.ExhaustMouths;
    }

    public SideView Side { get; }

    public Mesh Paintwork { get; }

    public Mesh Fittings { get; }

    public Mesh Glass { get; }

    public Mesh Cabin { get; }

    public Bounds Footprint { get; }

    public IReadOnlyList<Vector3> ExhaustMouths { get; }

    /// <summary>
    /// Threads racing for one id may each build a model, but GetOrAdd stores one and returns it to
    /// them all.
    /// </summary>
    public static RotorcraftModel Of(RotorcraftDesign design) =>
        Built.GetOrAdd(design.Id, static (_, design) => new RotorcraftModel(design), design);
}
