using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The offer of a faster game for a rewarded advertisement: its guide says for how long, and a watched
/// advertisement runs the caller's action and closes the offer. Nothing in the run opens it yet.
/// </summary>
public class PopupGameSpeedBoost : Popup
{
    public const string adPlacementId = "ingame_speed_boost";
    public const int boostMinutes = 10;

    public Action? onWatchAdCallback;

    /// <summary>Its own text is the guide's format.</summary>
    public Text? textGuide;

    public void setCallback(Action? onWatchAdCallback) => this.onWatchAdCallback = onWatchAdCallback;

    protected override void start()
    {
        base.start();
        if (textGuide != null) textGuide.text = TextUtils.FormatString(textGuide.text, boostMinutes);
    }

    public void onClickButtonWatch()
    {
        if (isClosing) return;
        AdHelper.showRewardedVideoValidated(adPlacementId, () =>
        {
            onWatchAdCallback?.Invoke();
            Close();
        }, null);
    }
}
