namespace Windsock.Content.Services;

/// <summary>The aircraft that a tip is about.</summary>
internal enum TipFor
{
    Any,
    Airplanes,
    Rotorcraft,
}
