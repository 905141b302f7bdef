namespace Windsock.Content.Airplanes;

/// <summary>How a part has turned and moved by the end of its system's clip.</summary>
/// <param name="System">The system that drives it.</param>
/// <param name="Turn">Euler angles about its pivot.</param>
/// <param name="Slide">How far it travels.</param>
/// <param name="Stows">It ends up out of sight inside the airframe.</param>
public readonly record struct Motion(AirplaneSystem System, Vector3 Turn, Vector3 Slide = default, bool Stows = false)
{
    /// <summary>The motion, given for the right side, as it is on the given side.</summary>
    public Motion OnSide(int side)
    {
        return this with { Turn = Turn * new Vector3(1, side, side), Slide = Slide with { X = Slide.X * side } };
    }
}
