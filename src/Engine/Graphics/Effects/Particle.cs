namespace Windsock.Engine;

/// <summary>One live puff of a <see cref="ParticleEmitter"/>.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>From 0 to 1, spread evenly among neighbours. Where puffs are dropped, the highest go first.</summary>
    public float Rank;
}
