namespace Windsock.Game;

/// <summary>The slow wander of a hand-held camera: a list of random turns followed by their opposites, walked back and forth.</summary>
internal sealed class Sway
{
    private const int Turns = 15;
    private const int LargestTurn = 30;
    private const float sp = 0.01f;

    private readonly Vector3[] lstMovimentos = new Vector3[2 * Turns];
    private int indiceMovimento;
    private bool subindoIndice = true;

    public Sway(float divisor)
    {
        for (int i = 0; i < Turns; i++)
        {
            lstMovimentos[i] = new Vector3(DrawTurn(), DrawTurn(), DrawTurn()) / divisor;
            lstMovimentos[Turns + i] = -lstMovimentos[i];
        }
    }

    /// <summary>Seconds until the next <see cref="Advance"/>: 3, 4 or 5.</summary>
    public static float DrawPause() => Dice.Cosmetic.Whole(3, 6);

    public void Nudge(Transform rig)
    {
        rig.LocalEuler += sp * lstMovimentos[indiceMovimento];
    }

    public void Advance()
    {
        int next = indiceMovimento + (subindoIndice ? 1 : -1);
        if (next >= 0 && next < lstMovimentos.Length)
        {
            indiceMovimento = next;
        }
        else
        {
            subindoIndice = !subindoIndice;
        }
    }

    private static int DrawTurn() => Dice.Cosmetic.Whole(-LargestTurn, LargestTurn);
}
