namespace Windsock.Engine;

/// <summary>What a material's alpha does.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is under a half.</summary>
    Cutout,

    /// <summary>See-through: drawn after everything opaque, from far to near.</summary>
    Alpha,

    /// <summary>Drawn with the see-through things, for its soft edges, but hides whatever is drawn behind it later.</summary>
    SoftCutout,
}
