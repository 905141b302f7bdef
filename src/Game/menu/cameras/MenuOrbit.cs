namespace Windsock.Game;

/// <summary>The orbit of the hangar and the globe: it keeps within a pitch band, and can spring back to where it was put.</summary>
public abstract class MenuOrbit : DragOrbit
{
    private const int IdleFramesBeforeCentering = 80;
    private const float SnapDistance = 0.1f;
    private const float PinchMaxShare = 1.5f;
    private const float PinchMinShare = -0.3f;

    /// <summary>Sets the bounds of the pinch.</summary>
    public float firstDistance;

    /// <summary>Whether the camera springs back after a long rest.</summary>
    public bool centerViewEnable;

    /// <summary>The band of the camera's local pitch, in degrees.</summary>
    public float minY;

    public float maxY;

    protected Vector3 firstPosition;

    private bool canCenterView;
    private ClickState stateClick;
    private int ctdClick;
    private float timef;

    private enum ClickState
    {
        CLICK_END,
        CLICK_BEGAN,
    }

    /// <summary>Takes the place where the camera stands now as the one that it springs back to.</summary>
    public override void resetCamera()
    {
        base.resetCamera();
        pinch.maxDistance = firstDistance * PinchMaxShare;
        pinch.minDistance = firstDistance * PinchMinShare;
        firstPosition = Transform.LocalPosition;
    }

    public void centerView() => canCenterView = true;

    /// <summary>Counts idle frames and works out this frame's drag angles. A vertical sign of -1 inverts the vertical drag.</summary>
    protected void ReadDrag(bool held, float verticalSign)
    {
        changeClickState(held ? ClickState.CLICK_BEGAN : ClickState.CLICK_END);
        MeasureDrag(held && MenuClickOnUI.clickOnAir, verticalSign);
    }

    protected void SpringBack()
    {
        if (!canCenterView)
        {
            return;
        }

        timef += Clock.Delta;
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, firstPosition, timef);
        if (Vector3.Distance(Transform.LocalPosition, firstPosition) < SnapDistance)
        {
            canCenterView = false;
            timef = 0;
            Transform.LocalPosition = firstPosition;
        }
    }

    /// <summary>Applies the drag angles, without the vertical one if that would leave the pitch band.</summary>
    protected void Orbit()
    {
        Transform trial = Try();
        float pitch = Maths.SignedAngle(trial.LocalEuler.X);
        if (pitch < minY || pitch > maxY)
        {
            CameraAngleY = 0;
            Try();
        }

        TakePoseOf(trial);
    }

    private Transform Try()
    {
        Transform trial = Dummy;
        trial.LocalPosition = Transform.LocalPosition;
        trial.LocalRotation = Transform.LocalRotation;
        TurnByDrag(trial);
        return trial;
    }

    private void changeClickState(ClickState state)
    {
        ctdClick = stateClick == ClickState.CLICK_BEGAN ? 0 : ctdClick + 1;
        if (ctdClick > IdleFramesBeforeCentering)
        {
            canCenterView = centerViewEnable;
        }

        stateClick = state;
    }
}
