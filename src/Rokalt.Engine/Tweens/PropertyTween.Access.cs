/*
 * Carries a tween's value between what it animates and a Vector4, one shape wide enough for
 * numbers, vectors and colours. read fetches the current value and write puts one back; both
 * switch on property and use either the getter and setter delegates or target, cast to the type
 * that property needs. The two switches must stay paired, with the same components and the same
 * local or world space for a property. FadeAll has no case in either, since captureFadeAll and
 * fade handle its many targets.
 */
namespace Rokalt.Engine;

/// <summary>Reading and writing the tweened value. One-axis tweens read the other axes live, so axis tweens can run side by side.</summary>
internal sealed partial class PropertyTween
{
    /// <summary>
    /// Casts on each access: a target of another type throws InvalidCastException, while null
    /// passes the cast and fails at the member used.
    /// </summary>
    Transform transform => (Transform)target!;
    RectTransform rect => (RectTransform)target!;

    static Vector4 v3(Vector3 v) => new(v.X, v.Y, v.Z, 0);
    static Vector4 v2(Vector2 v) => new(v.X, v.Y, 0, 0);
    /// <summary>
    /// A single number sits in X, whichever axis it belongs to.
    /// </summary>
    static Vector4 v1(float v) => new(v, 0, 0, 0);
    static Vector3 xyz(Vector4 v) => new(v.X, v.Y, v.Z);
    static Vector2 xy(Vector4 v) => new(v.X, v.Y);

    Vector4 read()
    {
        switch (property)
        {
            case TweenProperty.Float: return v1(((Func<float>)getter!)());
            case TweenProperty.Int: return v1(((Func<int>)getter!)());
            case TweenProperty.Vector2: return v2(((Func<Vector2>)getter!)());
            case TweenProperty.Vector3: return v3(((Func<Vector3>)getter!)());
            // Channels r, g, b, a go to X, Y, Z, W, and write unpacks them in that order.
            case TweenProperty.Color: { var c = ((Func<Color>)getter!)(); return new Vector4(c.r, c.g, c.b, c.a); }
            case TweenProperty.Move: return v3(transform.position);
            // Shakes and punches use the same value as the plain local move, so if two of them run
            // on one transform the later write wins.
            case TweenProperty.LocalMove:
            case TweenProperty.ShakePosition:
            case TweenProperty.PunchPosition: return v3(transform.localPosition);
            case TweenProperty.LocalMoveX: return v1(transform.localPosition.X);
            case TweenProperty.LocalMoveY: return v1(transform.localPosition.Y);
            case TweenProperty.LocalMoveZ: return v1(transform.localPosition.Z);
            case TweenProperty.AnchorPos: return v2(rect.anchoredPosition);
            case TweenProperty.AnchorPosX: return v1(rect.anchoredPosition.X);
            case TweenProperty.AnchorPosY: return v1(rect.anchoredPosition.Y);
            case TweenProperty.SizeDelta: return v2(rect.sizeDelta);
            case TweenProperty.Height: return v1(rect.sizeDelta.Y);
            case TweenProperty.Scale:
            case TweenProperty.ShakeScale:
            case TweenProperty.PunchScale: return v3(transform.localScale);
            case TweenProperty.ScaleX: return v1(transform.localScale.X);
            case TweenProperty.ScaleY: return v1(transform.localScale.Y);
            case TweenProperty.ScaleZ: return v1(transform.localScale.Z);
            // Rotate uses the world angle and the group below the local one; mixing them between
            // read and write would make a child of a turned parent jump.
            case TweenProperty.Rotate: return v1(transform.rotationZ);
            case TweenProperty.LocalRotate:
            case TweenProperty.ShakeRotation:
            case TweenProperty.PunchRotation: return v1(transform.localRotationZ);
            case TweenProperty.SpinY: return v1(transform.localSpinY);
            case TweenProperty.Alpha: return v1(((IAlphaTarget)target!).alpha);
            case TweenProperty.TargetColor: { var c = ((IColorTarget)target!).color; return new Vector4(c.r, c.g, c.b, c.a); }
            case TweenProperty.OrthoSize: return v1(((IOrthoSizeTarget)target!).orthographicSize);
            case TweenProperty.Size: return v2(((ISizeTarget)target!).size);
            // FadeAll would land here: it has no single value, as each target keeps its own start
            // alpha in fadeStarts.
            default: return Vector4.Zero;
        }
    }

    void write(Vector4 v)
    {
        switch (property)
        {
            case TweenProperty.Float: ((Action<float>)setter!)(v.X); break;
            // Rounds where a cast would cut off: 2.9 writes 3, not 2.
            case TweenProperty.Int: ((Action<int>)setter!)(Mathf.roundToInt(v.X)); break;
            case TweenProperty.Vector2: ((Action<Vector2>)setter!)(xy(v)); break;
            case TweenProperty.Vector3: ((Action<Vector3>)setter!)(xyz(v)); break;
            case TweenProperty.Color: ((Action<Color>)setter!)(new Color(v.X, v.Y, v.Z, v.W)); break;
            case TweenProperty.Move: transform.position = xyz(v); break;
            case TweenProperty.LocalMove:
            case TweenProperty.ShakePosition:
            case TweenProperty.PunchPosition: transform.localPosition = xyz(v); break;
            // The position is a struct copy, so it has to be assigned back after the change. Y and
            // Z are fetched now, not at the tween's start, so a LocalMoveY tween running alongside
            // keeps its progress.
            case TweenProperty.LocalMoveX: { var t = transform; var p = t.localPosition; p.X = v.X; t.localPosition = p; break; }
            // The new Y comes from v.X, where read packed it: a Y of 5 arrives as (5, 0, 0, 0).
            case TweenProperty.LocalMoveY: { var t = transform; var p = t.localPosition; p.Y = v.X; t.localPosition = p; break; }
            case TweenProperty.LocalMoveZ: { var t = transform; var p = t.localPosition; p.Z = v.X; t.localPosition = p; break; }
            case TweenProperty.AnchorPos: rect.anchoredPosition = xy(v); break;
            case TweenProperty.AnchorPosX: rect.setAnchoredX(v.X); break;
            case TweenProperty.AnchorPosY: rect.setAnchoredY(v.X); break;
            case TweenProperty.SizeDelta: rect.sizeDelta = xy(v); break;
            case TweenProperty.Height: rect.setHeight(v.X); break;
            case TweenProperty.Scale:
            case TweenProperty.ShakeScale:
            case TweenProperty.PunchScale: transform.localScale = xyz(v); break;
            // The other two scales are fetched fresh, so ScaleX and ScaleY can follow different
            // curves together.
            case TweenProperty.ScaleX: { var t = transform; var s = t.localScale; s.X = v.X; t.localScale = s; break; }
            case TweenProperty.ScaleY: { var t = transform; var s = t.localScale; s.Y = v.X; t.localScale = s; break; }
            case TweenProperty.ScaleZ: { var t = transform; var s = t.localScale; s.Z = v.X; t.localScale = s; break; }
            case TweenProperty.Rotate: transform.rotationZ = v.X; break;
            case TweenProperty.LocalRotate:
            case TweenProperty.ShakeRotation:
            case TweenProperty.PunchRotation: transform.localRotationZ = v.X; break;
            case TweenProperty.SpinY: transform.localSpinY = v.X; break;
            case TweenProperty.Alpha: ((IAlphaTarget)target!).alpha = v.X; break;
            // Replaces all four channels, so alpha is written along with r, g and b.
            case TweenProperty.TargetColor: ((IColorTarget)target!).color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TweenProperty.OrthoSize: ((IOrthoSizeTarget)target!).orthographicSize = v.X; break;
            case TweenProperty.Size: ((ISizeTarget)target!).size = xy(v); break;
        }
    }
}
