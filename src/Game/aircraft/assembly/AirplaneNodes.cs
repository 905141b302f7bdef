namespace Windsock.Game;

/// <summary>The whole names of the nodes that every airplane template has.</summary>
public static class AirplaneNodes
{
    /// <summary>The child of the airplane's root that holds all that is seen of it.</summary>
    public const string Model = "_model";

    /// <summary>A child of <see cref="Model"/>.</summary>
    public const string CentreOfGravity = BuilderVARIABLES.PIVOT_CENTER_OF_GRAVITY + "]";

    public const string CentreOfGravityPath = Model + "/" + CentreOfGravity;
}
