namespace Rokalt.Engine;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays back to the start, the ease reversed in time; two loops are out and back.</summary>
    Yoyo,

    /// <summary>Each loop starts where the last one ended and adds the change again. Sequences play it as Restart.</summary>
    Incremental,
}
