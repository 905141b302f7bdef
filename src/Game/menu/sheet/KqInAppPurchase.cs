namespace Windsock.Game;

/// <summary>One row of <see cref="KqInApps.INAPPS"/>: an aircraft with its specification, or a location without one.</summary>
public sealed record KqInAppPurchase(string bundle, string title, string description, KqInAppsCustomData? customData);
