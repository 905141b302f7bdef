namespace Windsock.Rig;

/// <summary>One thing that <c>./rig handling</c> tries with an aircraft. Every implementation in this tool is found and run.</summary>
public interface IHandlingCheck
{
    /// <summary>Whether the outcome depends on the place, so that the check is also run when a location is asked for.</summary>
    bool DependsOnLocation => false;

    bool AppliesTo(Trial trial);

    void Run(Trial trial);
}
