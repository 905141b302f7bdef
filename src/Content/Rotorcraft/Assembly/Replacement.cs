namespace Windsock.Content.Rotorcraft;

/// <summary>Switches another object off as soon as its own is switched on.</summary>
internal sealed class Replacement : Component
{
    public required SceneObject Replaced { get; init; }

    protected override void OnEnabled() => Replaced.Active = false;
}
