namespace Windsock.Content.Rotorcraft;

/// <summary>Takes the shine off a wreck's paint when it appears, by which time the livery that it wears is settled.</summary>
internal sealed class BurntPaint : Component
{
    protected override void OnCreated()
    {
        Material paint = Require<MeshRenderer>().OwnMaterial();
        paint.Gloss = 0;
        paint.Reflection = 0;
    }
}
