namespace Cinderframe.Platform.Tweening;

/// <summary>What a looped tween does at the end of each pass.</summary>
public enum LoopStyle
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
