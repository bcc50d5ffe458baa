using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// A counter that collected rewards fly to: <see cref="iconPoint"/> is where the flying icons land and
/// <see cref="itemPooler"/> holds them. The flight itself comes with the reward effects of the presentation layer.
/// </summary>
public abstract class UiResourceVisual<T> : UiResource<T> where T : UiResourceVisual<T>
{
    /// <summary>The counter's icon, where flying icons end.</summary>
    public Transform? iconPoint;

    /// <summary>The pool of flying icons; a counter without one shows no flight.</summary>
    public ObjectPooler? itemPooler;
}
