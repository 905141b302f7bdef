namespace Windsock.Engine;

/// <summary>A widget that knows how much room its content needs, for a <see cref="UiFitter"/> beside it.</summary>
internal interface IMeasurable
{
    Vector2 ContentSize { get; }
}
