namespace Windsock.Game;

/// <summary>Hints for a new pilot: a rising ghost lever until the throttle is opened, then a rocking picture until they steer.</summary>
public sealed class ThrottleHints : Component
{
    private const string TimesShownKey = "Tutorial";
    private const int TimesToShow = 5;
    private const float FirstMove = 0.5f;
    private const float MovePeriod = 0.05f;
    private const float SteeringCheckPeriod = 2;
    private const float OpenedThrottle = 0.1f;
    private const float ClearInput = 0.2f;
    private const float GhostRisePerMove = 0.01f;
    private const float GhostTop = 0.85f;
    private const float RockLimit = 20;

    public required UiRect throttleBkg;

    /// <summary>The ghost lever's caption, and the place it rises from.</summary>
    public required SceneObject phantomTuto;
    public required UiRect newPhantomRect;
    public required SceneObject gyroTuto;
    public required UiImage gyroTutoRectTransform;
    public required Sprite GyroImagePC;

    private bool onetime;
    private bool stateanim;
    private bool hasSteered;
    private float seenFor;
    private float rockAngle;

    /// <summary>Shows the ghost lever on the first few starts, resets included, until it has done its job.</summary>
    public void Begin()
    {
        int timesShown = Preferences.GetInt(TimesShownKey);
        // Counted only when it is shown: once the throttle has been opened in a flight, a reset neither shows it nor spends
        // one of its showings.
        onetime |= timesShown >= TimesToShow;
        Cancel(Tutorial1Position);
        phantomTuto.Active = !onetime;
        if (!onetime)
        {
            Preferences.SetInt(TimesShownKey, timesShown + 1);
            Every(FirstMove, MovePeriod, Tutorial1Position);
        }
    }

    /// <summary>Moves on to the steering hint the first time that the throttle is opened.</summary>
    public void Notice(float throttle)
    {
        if (onetime || throttle <= OpenedThrottle)
        {
            return;
        }

        onetime = true;
        Cancel(Tutorial1Position);
        phantomTuto.Active = false;

        bool desktopBuild = KqBuildConfig.BUILD_PLATFORM is KqPlatformTarget.Windows_Store or KqPlatformTarget.Apple_MacOSX;
        // A pilot on the keyboard steers with keys, so is shown the keys rather than a tilted device.
        if (desktopBuild || !PauseScript.whatControl)
        {
            gyroTutoRectTransform.Sprite = GyroImagePC;
            gyroTutoRectTransform.UseNativeSize();
        }

        gyroTuto.Active = true;
        Every(FirstMove, SteeringCheckPeriod, Tuto2);
        Every(FirstMove, MovePeriod, Tuto2Rotation);
    }

    private void Tutorial1Position()
    {
        float height = throttleBkg.Size.Y;
        float y = newPhantomRect.AnchoredPosition.Y + (height * GhostRisePerMove);
        newPhantomRect.AnchoredPosition = new Vector2(0, y > height * GhostTop ? 0 : y);
    }

    private void Tuto2Rotation()
    {
        if (MathF.Abs(rockAngle) > RockLimit)
        {
            stateanim = rockAngle < 0;
        }

        rockAngle += stateanim ? 1 : -1;
        gyroTutoRectTransform.Transform.LocalEuler = new Vector3(0, 0, rockAngle);

        // Watched here because a tap on a key is over long before the next check. Steering counts only while the hint can be
        // read: a tip of more weight may keep it waiting, unseen, and a pull made before it showed has not answered it.
        bool isSeen = gyroTuto.Active && gyroTuto.Get<UiGroup>() is not { Enabled: true, Alpha: 0 };
        seenFor = isSeen ? seenFor + MovePeriod : 0;
        hasSteered |= seenFor >= SteeringCheckPeriod && Scene.Find<JoystickManche>()?.LargestCommand > ClearInput;
    }

    private void Tuto2()
    {
        if (hasSteered)
        {
            gyroTuto.Active = false;
            Cancel(Tuto2);
            Cancel(Tuto2Rotation);
        }
    }
}
