using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// The counter widget of one resource: its amount in <see cref="textValue"/>, shortened from
/// <see cref="shorteningThreshold"/> on. Counters never poll: every live one is in its kind's
/// <see cref="InstanceStack{T}"/> list, shows its amount when enabled and again when the resource's data module
/// refreshes them all. A button on the counter's object, present when it wakes, runs <see cref="onClick"/>.
/// </summary>
public abstract class UiResource<T> : InstanceStack<T> where T : UiResource<T>
{
    /// <summary>The label that shows the amount; a counter without one only records <see cref="shownValue"/>.</summary>
    public Text? textValue;

    /// <summary>Amounts below it are shown in full, from it on in whole thousands, millions or billions.</summary>
    public int shorteningThreshold = 1000;

    /// <summary>The amount shown last.</summary>
    public int shownValue { get; private set; }

    /// <summary>The amount of the counted resource now, read at each refresh.</summary>
    public abstract int getAmount();

    /// <summary>The tap action; nothing in the base.</summary>
    public virtual void onClick()
    {
    }

    public override void refresh() => showAmount(getAmount());

    public void showAmount(int amount)
    {
        shownValue = amount;
        if (textValue != null) textValue.text = NumberFormat.shortenAmountLong(amount, "", shorteningThreshold);
    }

    protected override void awake()
    {
        base.awake();
        getComponent<Button>()?.onClick.addListener(onClick);
    }
}
