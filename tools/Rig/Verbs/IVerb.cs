using System.CommandLine;

namespace Windsock.Rig;

/// <summary>One verb of <c>./rig</c>. Its action prints through a <see cref="Report"/> and returns the exit code.</summary>
public interface IVerb
{
    Command Describe();
}
