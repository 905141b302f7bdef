namespace Windsock.Engine;

/// <summary>The quality levels, and which of them is in force.</summary>
public static class Quality
{
    /// <summary>The level that asks the game to choose one for the machine.</summary>
    public const int Automatic = 6;

    private static readonly QualityLevel[] Levels =
    [
        new("Minimal", RenderScale: 0.5f, Detail: 0.25f, Samples: 0, ShadowMapSize: 0),
        new("Low", RenderScale: 0.75f, Detail: 0.4f, Samples: 0, ShadowMapSize: 0),
        new("Medium", RenderScale: 1, Detail: 0.6f, Samples: 0, ShadowMapSize: 0),
        new("High", RenderScale: 1, Detail: 0.8f, Samples: 2, ShadowMapSize: 0),
        new("MobileHigh", RenderScale: 1, Detail: 1, Samples: 4, ShadowMapSize: 2048),
        new("Desktop", RenderScale: 1, Detail: 1, Samples: 8, ShadowMapSize: 4096),
        new("Automatic", RenderScale: 1, Detail: 0.6f, Samples: 0, ShadowMapSize: 0),
    ];

    /// <summary>Choosing a level discards any change made to <see cref="Current"/>.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Automatic);
            Current = Levels[field];
        }
    } = Automatic;

    public static QualityLevel Current { get; set; } = Levels[Automatic];
}
