namespace Windsock.Game;

/// <summary>The two wing tanks, each holding 0 to 100, and the selector that steers cross-feeding and dumping.</summary>
public sealed class FuelTanks
{
    public const float Capacity = 100;
    public const int STATE_TO_LEFT = -1;
    public const int STATE_TO_CENTER = 0;
    public const int STATE_TO_RIGHT = 1;

    /// <summary>What a tank gives in one burn at full throttle, and in one frame of cross-feeding or dumping.</summary>
    private const float speed = 0.05f;
    private const float FullImbalance = 0.2f;

    public float qtdeLeft { get; set => field = Math.Clamp(value, 0, Capacity); } = Capacity;

    public float qtdeRight { get; set => field = Math.Clamp(value, 0, Capacity); } = Capacity;

    public int state { get; set => field = Math.Clamp(value, STATE_TO_LEFT, STATE_TO_RIGHT); } = STATE_TO_CENTER;

    public bool AreEmpty => qtdeLeft == 0 && qtdeRight == 0;

    public float Balance => (qtdeLeft - qtdeRight) * FullImbalance / Capacity;

    /// <summary>Each tank gives its share, or both shares when the other is dry. The last drops are never drawn.</summary>
    public void Burn(float throttle)
    {
        // Reverse thrust burns fuel too, instead of making it.
        float share = speed * MathF.Abs(throttle);
        float ownLeft = qtdeLeft >= share ? share : 0;
        float ownRight = qtdeRight >= share ? share : 0;
        float takeLeft = ownRight == 0 ? 2 * share : ownLeft;
        float takeRight = takeLeft == 0 ? 2 * share : ownRight;
        float reserve = 3 * share;
        qtdeLeft -= qtdeLeft < reserve ? 0 : takeLeft;
        qtdeRight -= qtdeRight < reserve ? 0 : takeRight;
    }

    /// <summary>Pumps towards the selected tank, or towards the emptier one when the selector is centred.</summary>
    public void CrossFeed()
    {
        float toLeft = state switch
        {
            STATE_TO_LEFT => qtdeRight > 0 && qtdeLeft + speed < Capacity ? speed : 0,
            STATE_TO_RIGHT => qtdeLeft > 0 && qtdeRight + speed < Capacity ? -speed : 0,
            _ => MathF.Sign(qtdeRight - qtdeLeft) * speed,
        };
        qtdeLeft += toLeft;
        qtdeRight -= toLeft;
    }

    /// <summary>Drains the selected tank, or both when the selector is centred.</summary>
    public void Dump()
    {
        qtdeLeft -= state == STATE_TO_RIGHT ? 0 : speed;
        qtdeRight -= state == STATE_TO_LEFT ? 0 : speed;
    }
}
