namespace Rokalt.Engine;

/// <summary>What a property tween reads and writes. Values travel as a Vector4 (x first; colours as r, g, b, a).</summary>
internal enum TweenProperty
{
    None,
    Float, Int, Vector2, Vector3, Color,
    Move, LocalMove, LocalMoveX, LocalMoveY, LocalMoveZ,
    AnchorPos, AnchorPosX, AnchorPosY, SizeDelta, Height,
    Scale, ScaleX, ScaleY, ScaleZ,
    Rotate, LocalRotate, SpinY,
    Alpha, TargetColor, FadeAll, OrthoSize, Size,
    ShakePosition, ShakeRotation, ShakeScale,
    PunchPosition, PunchRotation, PunchScale,
}
