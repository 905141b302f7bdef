namespace Windsock.Game;

/// <summary>Moves a picture of sky and ground behind a fixed symbol. The picture's width stands for a full turn of pitch.</summary>
internal sealed class ArtificialHorizon
{
    private readonly Transform picture;
    private readonly float maxDeslocY;

    public ArtificialHorizon(UiWidget image)
    {
        picture = image.Transform;
        picture.LocalPosition = Vector3.Zero;
        picture.LocalRotation = Quaternion.Identity;
        maxDeslocY = image.Rect.Size.X / 2;
    }

    public void Show(Transform aircraft)
    {
        Vector3 attitude = aircraft.LocalEuler;
        picture.LocalEuler = new Vector3(0, 0, -attitude.Z);
        picture.LocalPosition = new Vector3(0, maxDeslocY * Maths.SignedAngle(attitude.X) / 180, 0);
    }
}
