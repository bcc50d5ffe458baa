using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// A UI label for an HP change: it pops in at the given spot and shoots up 180 units, holds for a second, fades over
/// 0.2 s and switches off, all on engine (scaled) time. A new show cuts a running one short.
/// </summary>
public class FxFloatingHp : Behaviour
{
    public const float riseDistance = 180f;

    public Text? textScore;

    /// <summary>Written before the number.</summary>
    public string prefix = "";

    /// <summary>Kept for templates that prepare the label before the first show; nothing to prepare.</summary>
    public void init() { }

    public void show(float amount, Vector3 position)
    {
        // the sign prefix is for gains; a loss carries its own minus
        var sign = amount >= 0 ? GameText.get(TextKeys.floatingHpNumberPrefix) : "";
        var number = NumberFormat.formatNumber(amount, sign, GameText.get(TextKeys.floatingHpNumberSuffix));
        Tween.kill(transform);
        transform.position = position;
        if (textScore != null)
        {
            Tween.kill(textScore);
            Tween.kill(textScore.transform);
            textScore.text = GameText.format(TextKeys.floatingHpFormat, prefix, number);
            textScore.alpha = 1f;
            textScore.transform.localScale = Vector3.Zero;
        }
        sceneObject.setActive(true);
        if (textScore != null)
        {
            textScore.transform.doScale(1f, 0.3f).setEase(Ease.OutBack).setLink(sceneObject);
            textScore.doFade(0f, 0.2f).setDelay(1f).setLink(sceneObject).onComplete(returnToPool);
        }
        else
        {
            Tween.delayedCall(1.2f, returnToPool).setTarget(transform).setLink(sceneObject);
        }
        transform.doLocalMoveY(riseDistance, 0.5f).setRelative().setEase(Ease.OutExpo).setLink(sceneObject);
    }

    public void returnToPool() => sceneObject.setActive(false);
}
