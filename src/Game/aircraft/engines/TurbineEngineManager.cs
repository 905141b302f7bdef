namespace Windsock.Game;

/// <summary>The smoke behind an airliner's turbine.</summary>
public sealed class TurbineEngineManager : ExhaustEffect
{
    protected override void OnStart() => emiterSmoke?.Owner.Layer = Layers.Effects;
}
