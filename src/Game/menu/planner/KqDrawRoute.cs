using System.Diagnostics.CodeAnalysis;

namespace Windsock.Game;

/// <summary>Draws a route as a raised curve over a map, marks its ends, and glides the camera to where it sees all of it.</summary>
public sealed partial class KqDrawRoute : Component
{
    private const int NumeroDeVertices = 100;
    private const float timeToMoveCamCenter = 2;
    private const int NoRoute = -1;

    // The curve's inner control points, in shares of the route's length.
    private const float FirstControl = 0.15f;
    private const float SecondControl = 0.85f;
    private const float ControlLift = 0.05f;

    private const float LowestCamera = 50;
    private const float HighestCamera = 300;
    private const float AirplaneLift = 2;

    private static readonly Vector3 RestingCentre = new(-5.513594f, 52.47f, -57.76374f);

    public required Line lineRender;
    public required FlightPlannerCameraOrbit cameraOrbit;

    /// <summary>The point that the camera orbits.</summary>
    public required Transform cameraCenterTarget;

    public Transform? airplaneToRoute;

    /// <summary>Where every glide takes the camera from and to. Drawing a route sets both.</summary>
    public Vector3 camStartPosition;

    public Vector3 camDesiredPosition;

    /// <summary>1 while a route with an aircraft marker is drawn, otherwise -1.</summary>
    public int currentRouteIndex;

    private Transform? fromPosition;
    private Transform? toPosition;
    private Transform? fromAirportPosition;
    private bool fromPositionIsAirplane;
    private Vector3 startPosition;
    private Vector3 centerDestination;
    private float timeMovementElapsed = timeToMoveCamCenter;
    private bool initialized;

    private Transform cameraTransform => cameraOrbit.Transform;

    public void Initialize()
    {
        initialized = true;
        currentRouteIndex = NoRoute;
    }

    /// <summary>Glides to an airport's icon from wherever the main camera is, and draws no line.</summary>
    public void UpdateRoute(int cityIndex)
    {
        Aim(Camera.Main!.Transform, airportIcons[cityIndex]);
        PlanCamera(fromPosition, toPosition, toPosition.Position);
        MoveCamCenterTo(toPosition.Position);
        Stand(toIcon, toPosition);
    }

    /// <summary>Draws a route. With <paramref name="adjustFrom"/> it starts at an airport, otherwise at the aircraft.</summary>
    public void UpdateRoute(Transform from, Transform to, bool adjustFrom)
    {
        Aim(from, to);
        fromPositionIsAirplane = !adjustFrom;
        float length = Vector3.Distance(from.Position, to.Position);
        Vector3 lifted = from.Position + from.Up * (ControlLift * length);
        Vector3 span = from.Forward * length;
        Vector3[] vetor = lineRender.Points = KqBezier.CalculateCubicBezierPoint(
            NumeroDeVertices, from.Position, lifted + span * FirstControl, lifted + span * SecondControl, to.Position);

        Vector3 middle = vetor[NumeroDeVertices / 2];
        PlanCamera(from, to, middle);
        MoveCamCenterTo(adjustFrom ? middle : from.Position);
        if (adjustFrom)
        {
            Stand(fromIcon, from);
        }

        Stand(toIcon, to);
        ShowAirportsBut(from, to);
        airplaneToRoute?.Position = vetor[0] + Vector3.Up * AirplaneLift;
        currentRouteIndex = airplaneToRoute is null ? NoRoute : 1;
    }

    /// <summary>Draws what is left of a route for an aircraft that is already on its way.</summary>
    public void UpdateRoute(Transform from, Transform to, Transform minimapAirplane)
    {
        UpdateRoute(minimapAirplane, to, adjustFrom: false);
        Stand(fromIcon, from);
        ShowAirportsBut(from, to);
        fromAirportPosition = from;
    }

    public void ResetRoute()
    {
        currentRouteIndex = NoRoute;
        lineRender.Points = [];
        MoveCamCenterTo(RestingCentre);
    }

    public void MoveCamCenterTo(float x, float y, float z) => MoveCamCenterTo(new Vector3(x, y, z));

    public void MoveCamCenterTo(Vector3 destination)
    {
        centerDestination = destination;
        startPosition = cameraCenterTarget.Position;
        timeMovementElapsed = 0;
    }

    protected override void OnStart()
    {
        Initialize();
        int lastMission = PlayerPrefsHelper.GetLastMission(PlayerPrefsHelper.GetLastAirplane());

        // The route before the last mission's, kept within the airports that the planner shows.
        UpdateRoute(Math.Clamp(lastMission, 1, airportIcons.Length) - 1);
    }

    protected override void OnFrame()
    {
        if (!initialized)
        {
            return;
        }

        if (timeMovementElapsed < timeToMoveCamCenter)
        {
            Glide();
        }

        SizeIcons();
    }

    [MemberNotNull(nameof(fromPosition), nameof(toPosition))]
    private void Aim(Transform from, Transform to)
    {
        fromPosition = from;
        toPosition = to;
        from.LookAt(to.Position);
    }

    /// <summary>The camera will stand as far to one side of a point as it is high, on the side that it is nearer to.</summary>
    private void PlanCamera(Transform from, Transform to, Vector3 point)
    {
        float controlSpan = (SecondControl - FirstControl) * Vector3.Distance(from.Position, to.Position);
        float height = MathF.Min(controlSpan + LowestCamera, HighestCamera);
        Vector3 right = point with { Y = height } + from.Right * height;
        Vector3 left = point with { Y = height } - from.Right * height;
        camStartPosition = cameraTransform.Position;
        camDesiredPosition = Vector3.Distance(camStartPosition, right) < Vector3.Distance(camStartPosition, left) ? right : left;
    }

    private void Glide()
    {
        timeMovementElapsed += Clock.Delta;
        float share = timeMovementElapsed / timeToMoveCamCenter;
        cameraCenterTarget.Position = Maths.Slerp(startPosition, centerDestination, share);
        cameraTransform.Position = Maths.Slerp(camStartPosition, camDesiredPosition, share);

        // Otherwise the orbit would pull the camera back to its old distance.
        cameraOrbit.SetPinchScale(Vector3.Distance(cameraTransform.Position, cameraCenterTarget.Position));
    }
}
