namespace Windsock.Engine;

/// <summary>How much a picture may cost.</summary>
/// <param name="RenderScale">The share of the screen's width and height at which the 3D world is drawn.</param>
/// <param name="Detail">The share of optional scenery and particles that is shown.</param>
/// <param name="Samples">Multisampling; 0 is off.</param>
/// <param name="ShadowMapSize">The side of the sun's shadow map; 0 is no real-time shadows.</param>
public sealed record QualityLevel(string Name, float RenderScale, float Detail, int Samples, int ShadowMapSize);
