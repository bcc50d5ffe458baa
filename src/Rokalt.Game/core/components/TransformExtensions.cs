using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Changes one or two components of a position, scale, anchored position or size and keeps the others: each setter
/// reads the vector once and writes it back once. Emptying a transform of its children lives here too.
/// </summary>
public static class TransformExtensions
{
    public static void setPositionX(this Transform transform, float x)
    {
        var v = transform.position;
        v.X = x;
        transform.position = v;
    }

    public static void setPositionY(this Transform transform, float y)
    {
        var v = transform.position;
        v.Y = y;
        transform.position = v;
    }

    public static void setPositionZ(this Transform transform, float z)
    {
        var v = transform.position;
        v.Z = z;
        transform.position = v;
    }

    /// <summary>World x and y from <paramref name="vector2"/>; the world z stays.</summary>
    public static void setPositionXY(this Transform transform, Vector2 vector2)
    {
        var v = transform.position;
        v.X = vector2.X;
        v.Y = vector2.Y;
        transform.position = v;
    }

    public static void setPosition2D(this Transform transform, Vector2 pos) => setPositionXY(transform, pos);

    public static void setLocalPositionX(this Transform transform, float x)
    {
        var v = transform.localPosition;
        v.X = x;
        transform.localPosition = v;
    }

    public static void setLocalPositionY(this Transform transform, float y)
    {
        var v = transform.localPosition;
        v.Y = y;
        transform.localPosition = v;
    }

    public static void setLocalPositionZ(this Transform transform, float z)
    {
        var v = transform.localPosition;
        v.Z = z;
        transform.localPosition = v;
    }

    public static void setLocalPositionXY(this Transform transform, float x, float y)
    {
        var v = transform.localPosition;
        v.X = x;
        v.Y = y;
        transform.localPosition = v;
    }

    public static void setScaleX(this Transform transform, float scaleX)
    {
        var v = transform.localScale;
        v.X = scaleX;
        transform.localScale = v;
    }

    public static void setScaleY(this Transform transform, float scaleY)
    {
        var v = transform.localScale;
        v.Y = scaleY;
        transform.localScale = v;
    }

    public static void setScaleZ(this Transform transform, float scaleZ)
    {
        var v = transform.localScale;
        v.Z = scaleZ;
        transform.localScale = v;
    }

    /// <summary>Only a rect transform has an anchored position; on a plain transform nothing changes.</summary>
    public static void setAnchorPositionX(this Transform transform, float x)
    {
        if (transform is not RectTransform rect) return;
        var v = rect.anchoredPosition;
        v.X = x;
        rect.anchoredPosition = v;
    }

    public static void setAnchorPositionY(this Transform transform, float y)
    {
        if (transform is not RectTransform rect) return;
        var v = rect.anchoredPosition;
        v.Y = y;
        rect.anchoredPosition = v;
    }

    public static void setSizeDeltaX(this RectTransform rectTransform, float x)
    {
        var v = rectTransform.sizeDelta;
        v.X = x;
        rectTransform.sizeDelta = v;
    }

    public static void setSizeDeltaY(this RectTransform rectTransform, float y)
    {
        var v = rectTransform.sizeDelta;
        v.Y = y;
        rectTransform.sizeDelta = v;
    }

    /// <summary>
    /// Destroys every child's object, last first. Destruction happens at the end of the frame, so until then the
    /// children are still there and still counted.
    /// </summary>
    public static void clearAllChildren(this Transform transform)
    {
        var count = transform.childCount;
        for (var i = count - 1; i >= 0; i--) transform.getChild(i).sceneObject.destroy();
    }
}
