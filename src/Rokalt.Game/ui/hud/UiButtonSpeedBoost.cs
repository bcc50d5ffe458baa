using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// A second speed button: from normal speed it selects <see cref="MetaGameSpeed.QUICK_SPEED"/>, from any other
/// speed (also the VIP button's fast one) it goes back to normal. A button on the same object, present when it
/// wakes, calls <see cref="onClick"/>.
/// </summary>
public class UiButtonSpeedBoost : Behaviour
{
    /// <summary>Lit, with the speed written on it, while the boost is on.</summary>
    public ItemNodeText? nodeSpeed;

    protected override void awake()
    {
        base.awake();
        getComponent<Button>()?.onClick.addListener(onClick);
    }

    public void onClick()
    {
        var speed = GameContext.timeScale == 1f ? MetaGameSpeed.QUICK_SPEED : 1f;
        if (MetaGameSpeed.instance is { } meta) meta.setGameSpeed(speed);
        else GameContext.setTimeScale(speed);
        // the other speed button writes the same speed, so the node follows the speed rather than flipping:
        // a flip would light it at normal speed after the VIP button had made the run fast
        nodeSpeed?.setPositive(speed > 1f);
        nodeSpeed?.setTextPositive(GameText.get(TextKeys.hudSpeedPrefix) + TextUtils.FormatString("{0}", (int)speed));
    }
}
