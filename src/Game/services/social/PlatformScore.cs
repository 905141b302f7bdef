namespace Windsock.Game;

/// <summary>A leaderboard entry as the platform delivers it.</summary>
public sealed record PlatformScore(string UserId, long Value, string FormattedValue, int Rank, DateTime Date);
