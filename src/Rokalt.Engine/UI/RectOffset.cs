/*
 * Holds four edge insets that LayoutGroup reads singly to place its children and as per-axis sums
 * to work out the space they need.
 */
namespace Rokalt.Engine;

/// <summary>Padding inside a layout group's rect, in its units.</summary>
public struct RectOffset
{
    public float left, right, top, bottom;

    public RectOffset(float left, float right, float top, float bottom)
    {
        this.left = left; this.right = right; this.top = top; this.bottom = bottom;
    }

    public static RectOffset all(float value) => new(value, value, value, value);

    public readonly float horizontal => left + right;
    public readonly float vertical => top + bottom;
}
