namespace Windsock.Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum ClearMode
{
    /// <summary>The sky of the scene's atmosphere.</summary>
    Sky,

    /// <summary>Its background colour.</summary>
    Color,

    /// <summary>What earlier cameras drew, which stays behind all that this one draws.</summary>
    Keep,
}
