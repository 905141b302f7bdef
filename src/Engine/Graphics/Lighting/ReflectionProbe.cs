namespace Windsock.Engine;

/// <summary>
/// Samples the surroundings where it stands, for shiny things to mirror. The sky is the same everywhere,
/// so all it keeps is the look of the ground, which fades into the haze with height.
/// </summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>Most of the ground is seen at a slant, through this many times more air than lies straight below.</summary>
    private const float Slant = 4;

    /// <summary>Null until the first <see cref="Refresh"/>.</summary>
    public Color? Ground { get; private set; }

    public void Refresh()
    {
        Atmosphere air = SceneAtmosphere.Current;
        float clarity = float.Exp2(-Slant * MathF.Max(0, Transform.Position.Y) / air.HazeDistance);
        Ground = Color.Lerp(air.Horizon, air.Ground, clarity);
    }
}
