namespace Windsock.Engine;

/// <summary>A view of the scene along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Scene.Active<Camera>())
            {
                if (camera.Enabled && camera.Owner.Tag == MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>
    /// Where the view's axis meets the picture, in shares of its half-size from the middle: the camera still looks where it faces,
    /// but what it looks at is drawn off-centre.
    /// </summary>
    public Vector2 LensShift { get; set; }

    /// <summary>The part of the screen or target that is drawn, in shares of its size from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Cameras draw from the lowest order to the highest; those with a target go before the rest.</summary>
    public int Order { get; set; }

    public ClearMode Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    public LayerMask LayerMask { get; set; } = LayerMask.All;

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Rect PixelRect
    {
        get
        {
            Vector2 size = SurfaceSize;
            return new Rect(Viewport.X * size.X, Viewport.Y * size.Y, Viewport.Width * size.X, Viewport.Height * size.Y);
        }
        set
        {
            Vector2 size = SurfaceSize;
            Viewport = new Rect(value.X / size.X, value.Y / size.Y, value.Width / size.X, value.Height / size.Y);
        }
    }

    public float Aspect => PixelRect is { Height: > 0 } pixels ? pixels.Width / pixels.Height : 1;

    private Vector2 SurfaceSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    public bool Sees(int layer) => LayerMask.Contains(layer);

    /// <summary>Half the width and height of what is seen at a distance ahead, in world units.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        float halfHeight = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    /// <summary>The screen point of a world point, with its distance ahead as z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 local = Transform.DirectionToLocal(world - Transform.Position);
        Vector2 half = HalfSizeAt(local.Z == 0 ? Near : local.Z);
        Rect pixels = PixelRect;
        float x = pixels.X + (((local.X / half.X) + LensShift.X + 1) / 2 * pixels.Width);
        float y = pixels.Y + (((local.Y / half.Y) + LensShift.Y + 1) / 2 * pixels.Height);
        return new Vector3(x, y, local.Z);
    }

    /// <summary>The world point under a screen point, at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float distance = 0) => Transform.Position + OffsetUnder(screen, distance);

    /// <summary>The ray that leaves the near plane under a screen point.</summary>
    public Ray RayThrough(Vector2 screen)
    {
        Vector3 direction = Orthographic ? Transform.Forward : Vector3.Normalize(OffsetUnder(screen, 1));
        return new Ray(ScreenToWorld(screen, Near), direction);
    }

    private Vector3 OffsetUnder(Vector2 screen, float distance)
    {
        Rect pixels = PixelRect;
        var share = new Vector2((screen.X - pixels.X) / pixels.Width, (screen.Y - pixels.Y) / pixels.Height);
        Vector2 across = ((share * 2) - Vector2.One - LensShift) * HalfSizeAt(distance);
        return Transform.DirectionToWorld(new Vector3(across, distance));
    }
}
