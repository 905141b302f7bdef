namespace Windsock.Desktop;

/// <summary>Counts the bytes of pixels and vertices sent to the device.</summary>
internal sealed class UploadMeter
{
    public long Bytes { get; set; }
}
