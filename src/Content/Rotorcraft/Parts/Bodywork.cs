using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>What a rotorcraft's parts add themselves to.</summary>
public sealed class Bodywork
{
    private float side = 1;

    /// <summary>Surfaces that wear the livery.</summary>
    public MeshBuilder Painted { get; } = new();

    /// <summary>Surfaces with colours of their own.</summary>
    public MeshBuilder Fittings { get; } = new();

    /// <summary>The points that it stands on.</summary>
    public List<Vector3> Feet { get; } = [];

    public List<Vector3> ExhaustMouths { get; } = [];

    /// <summary>The builder for a part, set to its colour.</summary>
    public MeshBuilder For(Color? color)
    {
        Fittings.Color = color ?? Fittings.Color;
        return color is null ? Painted : Fittings;
    }

    public void StandOn(float x, float z) => Feet.Add(new Vector3(x * side, RotorcraftDesign.Ground, z));

    public void ExhaustAt(Vector3 mouth) => ExhaustMouths.Add(mouth with { X = mouth.X * side });

    /// <summary>Adds a part on the other side of the middle.</summary>
    public void AddMirrored(Part part)
    {
        var mirror = Matrix4x4.CreateScale(-1, 1, 1);
        using var painted = Painted.At(mirror);
        using var fittings = Fittings.At(mirror);
        side = -side;
        part.AddTo(this);
        side = -side;
    }
}
