/*
 * Creates a uniquely named folder per instance and deletes it, contents included, on Dispose.
 */
namespace Windsock.Tests;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("windsock-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
