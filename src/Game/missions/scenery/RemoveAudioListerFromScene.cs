namespace Windsock.Game;

/// <summary>Switches off the first audio listener that turns up in the scene, and no other.</summary>
public sealed class RemoveAudioListerFromScene : Component
{
    public bool remove = true;

    private bool alreadyRemoved;

    protected override void OnFrame()
    {
        if (remove && !alreadyRemoved && Scene.Find<SoundListener>() is { } listener)
        {
            listener.Enabled = false;
            alreadyRemoved = true;
        }
    }
}
