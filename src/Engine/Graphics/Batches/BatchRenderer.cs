namespace Windsock.Engine;

/// <summary>
/// Base of whatever builds its triangles as it is drawn: canvases, text, particles, trails and lines.
/// In the world it takes its turn among the see-through things, by order and then by its object's distance.
/// </summary>
public abstract class BatchRenderer : Component
{
    /// <summary>Gives colour, tint, additive shading, haze and depth settings. Without one: plain alpha blending.</summary>
    public Material? Material { get; set; }

    /// <summary>Lower orders are drawn first. Added to the material's.</summary>
    public int Order { get; set; }

    /// <summary>An overlay is drawn once, in screen pixels, over all that the cameras drew.</summary>
    public virtual bool IsOverlay => false;

    public virtual bool IsSeenBy(Camera camera) => camera.Sees(Owner.Layer);

    /// <summary>Adds this frame's triangles to an empty batch. The camera is null for an overlay.</summary>
    public abstract void Fill(TriangleBatch batch, Camera? camera);
}
