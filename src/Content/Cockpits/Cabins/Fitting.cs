using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>One piece of a cabin. It may be painted on the panel, be part of the fixed furniture, and have objects of its own.</summary>
internal abstract class Fitting
{
    public virtual void Paint(Engraver panel)
    {
    }

    public virtual void Model(MeshBuilder furniture, Dashboard board)
    {
    }

    public virtual void Install(CabinRig rig)
    {
    }
}
