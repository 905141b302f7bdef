namespace Windsock.Content.Rotorcraft;

/// <summary>Something fixed to a rotorcraft's fuselage.</summary>
public abstract record Part
{
    /// <summary>Its own colour. Without one it is painted along with the fuselage.</summary>
    public Color? Color { get; init; }

    public abstract void AddTo(Bodywork body);
}
