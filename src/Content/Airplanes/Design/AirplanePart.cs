namespace Windsock.Content.Airplanes;

/// <summary>Something that an airplane is made of. A part described off the centre line is built on both sides.</summary>
public abstract class AirplanePart
{
    public abstract void Build(Workshop shop);

    /// <summary>Adds what the part needs of the livery, such as an opening, once the scheme has been painted.</summary>
    public virtual void Finish(Livery livery)
    {
    }

    /// <summary>The sides that something at this x is built on: 1 for the right and -1 for the left.</summary>
    protected static int[] SidesAt(float x)
    {
        return x == 0 ? [1] : [-1, 1];
    }

    protected static Vector3 OnSide(Vector3 point, int side)
    {
        return point with { X = point.X * side };
    }
}
