namespace Windsock.Game;

/// <summary>Renews the reflection probe on its object every <see cref="updateTime"/> seconds.</summary>
public sealed class ReflectionProbeUpdate : Component
{
    public float updateTime = 1;

    private ReflectionProbe? probe;

    protected override void OnStart()
    {
        probe = Get<ReflectionProbe>();
        if (probe is not null)
        {
            Every(0, updateTime, UpdateProbe);
        }
    }

    private void UpdateProbe()
    {
        if (!probe.IsMissing())
        {
            probe.Refresh();
        }
    }
}
