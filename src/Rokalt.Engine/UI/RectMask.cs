namespace Rokalt.Engine;

/// <summary>
/// Clips what is drawn below it to its rect (the screen box around it when rotated), and the pointer too: nothing
/// below it is hit outside the rect. Nested masks clip to their overlap.
/// </summary>
public sealed class RectMask : Behaviour
{
    /// <summary>Extra clip margin in the rect's units; negative shrinks the clip.</summary>
    public float padding;
}
