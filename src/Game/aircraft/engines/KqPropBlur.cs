namespace Windsock.Game;

/// <summary>Hides a propeller's blurred stand-in when the airplane starts.</summary>
public sealed class KqPropBlur : Component
{
    public required Transform blurProp;

    protected override void OnStart() => blurProp.Owner.RequireChild("graph").Require<MeshRenderer>().Enabled = false;
}
