namespace Cinderframe.Game.Menu;

/// <summary>What the buttons that refill all ammunition have to offer.</summary>
public enum adButtonsState
{
    /// <summary>Nothing is missing.</summary>
    none,
    free,
    ad,

    /// <summary>A video is loading, or the last one was watched too recently.</summary>
    wait,
}
