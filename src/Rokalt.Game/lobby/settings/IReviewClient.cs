using Rokalt.Engine;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The platform's in-app review: ask for review info, then launch the review with it. Each answers once, later,
/// through its callback (null info, or false, for an error).
/// </summary>
public interface IReviewClient
{
    void requestReviewInfo(Action<object?> onDone);

    void launchReviewFlow(object info, Action<bool> onDone);

    /// <summary>Whether the app has a store page to fall back to.</summary>
    bool hasStorePage { get; }
}

/// <summary>The desktop has no store and no review prompt: every request answers an error on the next frame.</summary>
public sealed class DesktopReviewClient : IReviewClient
{
    public void requestReviewInfo(Action<object?> onDone) => Tween.delayedCall(0, () => onDone(null), real: true);

    public void launchReviewFlow(object info, Action<bool> onDone) => Tween.delayedCall(0, () => onDone(false), real: true);

    public bool hasStorePage => false;
}
