/*
 * Forwards each read to the current App.Host and stores nothing, so App.Reset with another host
 * changes the answers at once.
 */
namespace Windsock.Engine;

/// <summary>What the machine has.</summary>
public static class Device
{
    public static int SystemMemoryMegabytes => App.Host.SystemMemoryMegabytes;

    public static int GraphicsMemoryMegabytes => App.Host.GraphicsMemoryMegabytes;

    public static int ProcessorCount => App.Host.ProcessorCount;
}
