namespace Windsock.Game;

/// <summary>Confirms in the log that a button's wiring works.</summary>
public sealed class LocalPLayButton : Component
{
    public void OnClick() => Log.Info("Funfou de boa!!!!");
}
