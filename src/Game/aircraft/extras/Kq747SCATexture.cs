namespace Windsock.Game;

/// <summary>Gives the load on a carrier airplane's back its own material.</summary>
public sealed class Kq747SCATexture : Component
{
    protected override void OnStart()
    {
        var load = Scene.Find("SPACE01");
        Log.Info($"Carried load: {load?.Name ?? "none"}");
        foreach (var renderer in load?.GetAllInChildren<MeshRenderer>() ?? [])
        {
            renderer.Material = Require<KqAircraftCreator>().materialExtra;
        }
    }
}
