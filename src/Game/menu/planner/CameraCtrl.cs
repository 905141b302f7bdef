/*
 * Keeps the view in four fields, a distance, a rotation and two forms of the pan, and rebuilds the
 * camera's pose from them every frame, so a change made to the Transform elsewhere is overwritten.
 * OnStart takes the first rotation from the scene's pose, while the distance starts from its own
 * field. OnFrame applies the wheel, then the mouse, then the pose, and last hands the light's
 * direction to both materials.
 */
namespace Windsock.Game;

/// <summary>Views a planet at the world's origin by mouse: the wheel zooms, and the three buttons orbit, turn the light and pan.</summary>
public sealed class CameraCtrl : Component
{
    private const float MIN_DIST = 200;
    private const float MAX_DIST = 5000;
    private const float ZoomIn = 0.87f;
    private const float ZoomOut = 1.15f;
    private const float PlanetRadius = 100;
    private const float OrbitRatePerRadius = 1.2f;
    private const float FastestOrbit = 2;
    private const float LightRate = 2;
    private const float PanRate = 10;
    private const float PanScale = 0.5625f / 2.5f;

    public required Transform light;
    public required MeshRenderer earthRenderer;
    public required MeshRenderer atmosphereRenderer;

    private float dist = 400;
    private Quaternion cameraRotation;

    // The pan, in units of mouse motion and of the world.
    private Vector2 targetOffCenter;
    private Vector2 offCenter;

    protected override void OnStart() => cameraRotation = Quaternion.Facing(-Transform.Position, Vector3.Up);

    protected override void OnFrame()
    {
        if (Input.Wheel != 0)
        {
            // Steps multiply, so a notch feels alike near and far: 400 becomes 348 going in and
            // 460 going out.
            dist = Math.Clamp(dist * (Input.Wheel > 0 ? ZoomIn : ZoomOut), MIN_DIST, MAX_DIST);
        }

        FollowMouse(Input.MouseMotion);
        Transform.Rotation = cameraRotation;
        // The offset is in the camera's own axes, so without a pan the origin stays in the centre
        // of the view.
        Transform.Position = cameraRotation.Rotate(new Vector3(offCenter, -dist));

        // A fourth component of 0 marks a direction, not a point.
        var lightDirection = new Vector4(light.DirectionToLocal(Vector3.Forward), 0);
        earthRenderer.OwnMaterial().SetVector(MaterialProperty.LightDirection, lightDirection);
        atmosphereRenderer.OwnMaterial().SetVector(MaterialProperty.LightDirection, lightDirection);
    }

    private void FollowMouse(Vector2 motion)
    {
        if (Input.IsPointerDown && motion != Vector2.Zero)
        {
            // The turn slows near the surface: at distance 200 it is 1.2 degrees for a unit of
            // motion, and from about 267 outwards the cap of 2 holds.
            Vector2 degrees = motion * MathF.Min(FastestOrbit, (dist - PlanetRadius) / PlanetRadius * OrbitRatePerRadius);
            Quaternion turn = Quaternion.About(Vector3.Up, degrees.X) * Quaternion.About(-Vector3.Right, degrees.Y);
            // Multiplying on the right turns about the camera's own axes, and normalizing stops
            // rounding errors from building up over many frames.
            cameraRotation = Quaternion.Normalize(cameraRotation * turn);
        }
        else if (Input.IsDown(Key.RightButton))
        {
            light.Turn(Vector3.Up, LightRate * motion.X);
        }
        else if (Input.IsDown(Key.MiddleButton))
        {
            targetOffCenter -= PanRate * motion;
            // Half the height seen at the origin's depth: a field of 60 degrees at distance 400
            // gives 0.577 * 400, about 231.
            float halfHeight = MathF.Tan(Require<Camera>().FieldOfView / 2 * Maths.DegreesToRadians) * dist;
            // Computed only here, so a later zoom keeps the world offset until this branch runs
            // again.
            offCenter = targetOffCenter * (PanScale * Display.Width / Display.Height * halfHeight / Display.Height);
        }
    }
}
