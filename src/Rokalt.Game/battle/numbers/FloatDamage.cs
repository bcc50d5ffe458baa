using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// A template-carried floating number: pops from half size to full, then shrinks away and switches off, over
/// 0.8 ÷ the run's time scale seconds of engine time.
/// </summary>
public class FloatDamage : Behaviour
{
    public WorldText? textAmount;

    public void show(Vector3 position, long amount)
    {
        transform.setAsLastSibling();
        if (textAmount != null) textAmount.text = amount.ToString(CachedWaits.culture);
        transform.position = position;
        Tween.kill(transform);
        transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var d = DamageNumber.lifeAt(GameContext.timeScale);
        transform.doScale(1f, 0.2f * d).setEase(Ease.OutBack).setLink(sceneObject);
        transform.doScale(0.2f, 0.15f * d).setDelay(0.85f * d).setLink(sceneObject).onComplete(() => sceneObject.setActive(false));
    }

    public FloatDamage setColor(Color color)
    {
        if (textAmount != null) textAmount.color = color;
        return this;
    }

    public FloatDamage setGradientColor(Gradient4 gradient)
    {
        if (textAmount == null) return this;
        textAmount.useGradient = true;
        textAmount.gradient = gradient;
        return this;
    }
}
