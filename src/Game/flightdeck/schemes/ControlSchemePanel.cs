namespace Windsock.Game;

/// <summary>A panel on which the player chooses between the on-screen sticks and the keyboard.</summary>
public abstract class ControlSchemePanel : Component
{
    public const string UseKeyboardKey = "useKeyboard";

    public UiWidget[] joysticksImgs = [];
    public MeshRenderer[] joystickMeshs = [];
    public SceneObject setaDireita = null!;
    public SceneObject setaEsquerda = null!;
    public SceneObject? botaoAtivaTeclado;
    public SceneObject? botaoAtivaJoystick;
    public SceneObject? modosDeControle;
    public SceneObject? imagemTeclado;

    public void EnableJoystickImage()
    {
        Joystick3DLeft.JoyThrottle = 0;
        Choose(joystickEnabled: true);
    }

    public void EnableKeyboard() => Choose(joystickEnabled: false);

    protected virtual void Choose(bool joystickEnabled)
    {
        PauseScript.whatControl = joystickEnabled;
        Preferences.SetInt(UseKeyboardKey, joystickEnabled ? 0 : 1);
        ShowChoice(joystickEnabled);
        ShowSticks(joystickEnabled);
    }

    /// <summary>Shows the layouts or the keyboard picture, and always the button that leads to the other.</summary>
    protected void ShowChoice(bool joystickEnabled)
    {
        // With both mode buttons hidden, a flight could never change from the keyboard to the sticks or back.
        setaDireita.Active = setaEsquerda.Active = joystickEnabled;
        modosDeControle?.Active = joystickEnabled;
        botaoAtivaTeclado?.Active = joystickEnabled;
        botaoAtivaJoystick?.Active = !joystickEnabled;
        imagemTeclado?.Active = !joystickEnabled;
    }

    protected void ShowSticks(bool shown)
    {
        foreach (UiWidget picture in joysticksImgs)
        {
            picture.Enabled = shown;
        }

        foreach (MeshRenderer model in joystickMeshs)
        {
            model.Enabled = shown;
        }
    }
}
