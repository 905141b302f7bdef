namespace Windsock.Content.Ui;

/// <summary>How loudly a button asks to be pressed.</summary>
public enum ButtonStyle
{
    /// <summary>An ordinary choice on a panel.</summary>
    Plain,

    /// <summary>The main action of a screen, in the accent colour.</summary>
    Primary,

    /// <summary>Confirms something finished, in green.</summary>
    Done,

    /// <summary>Stands alone on the scene, in the panel colour.</summary>
    Floating,
}
