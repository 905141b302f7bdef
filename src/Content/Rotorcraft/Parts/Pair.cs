namespace Windsock.Content.Rotorcraft;

/// <summary>Parts that the rotorcraft has on both sides.</summary>
public sealed record Pair(params Part[] Parts) : Part
{
    public override void AddTo(Bodywork body)
    {
        foreach (Part part in Parts)
        {
            part.AddTo(body);
            body.AddMirrored(part);
        }
    }
}
