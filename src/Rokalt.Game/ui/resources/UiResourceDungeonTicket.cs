using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// A dungeon ticket counter: the number, and under it the countdown to the next ticket. When the counter starts it
/// binds the countdown to its resource; every refresh then updates the countdown too, so it restarts after each
/// recovery step and hides once the stock is full.
/// </summary>
public abstract class UiResourceDungeonTicket<T> : UiResource<T> where T : UiResourceDungeonTicket<T>
{
    public UiCountdownTimedReward? uiCountDownTimed;

    protected abstract TimedValueSource source { get; }

    public override void refresh()
    {
        base.refresh();
        uiCountDownTimed?.updateCountdownStatus();
    }

    protected override void start()
    {
        base.start();
        uiCountDownTimed?.init(source);
    }
}
