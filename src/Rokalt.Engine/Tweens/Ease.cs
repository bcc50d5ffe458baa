namespace Rokalt.Engine;

/// <summary>
/// The time curves a tween can follow. A tween that sets none uses <see cref="Tween.defaultEase"/> (OutQuad);
/// sequences, shakes, punches and delayed calls default to Linear, where a curve would only bend their timing.
/// </summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    OutElastic,
    OutBounce,
}
