namespace Windsock.Game;

/// <summary>Walks and turns a figure on a level floor, inside its walls and round its obstacles.</summary>
public sealed class Walker : Component
{
    public const float TopSpeed = 3.6f;

    private const float BackwardShare = 0.55f;
    private const float Acceleration = 14;
    private const float TurnRate = 120;
    private const float BodyRadius = 0.3f;

    /// <summary>The part of the floor that can be walked on, in world x and z.</summary>
    public required Rect floor;

    public required SphereCollider[] obstacles;

    /// <summary>What the player asks for, each from -1 to 1: x turns right, y walks forward.</summary>
    public Vector2 Wish { get; set; }

    /// <summary>Units per second; negative when walking backwards.</summary>
    public float Speed { get; private set; }

    protected override void OnEnabled() => (Wish, Speed) = (Vector2.Zero, 0);

    protected override void OnFrame()
    {
        float wanted = Wish.Y * TopSpeed * (Wish.Y < 0 ? BackwardShare : 1);
        Speed = Maths.MoveTowards(Speed, wanted, Acceleration * Clock.Delta);
        Transform.Turn(Vector3.Up, Wish.X * TurnRate * Clock.Delta);

        Vector3 step = Transform.Position + Transform.Forward * Speed * Clock.Delta;
        Vector2 place = Vector2.Clamp(ClearOfObstacles(new Vector2(step.X, step.Z)), floor.Min, floor.Max);
        Transform.Position = new Vector3(place.X, step.Y, place.Y);
    }

    private Vector2 ClearOfObstacles(Vector2 place)
    {
        foreach (SphereCollider obstacle in obstacles)
        {
            Vector2 away = place - new Vector2(obstacle.Transform.Position.X, obstacle.Transform.Position.Z);
            float overlap = obstacle.Radius + BodyRadius - away.Length();
            if (overlap > 0 && away != Vector2.Zero)
            {
                place += Vector2.Normalize(away) * overlap;
            }
        }

        return place;
    }
}
