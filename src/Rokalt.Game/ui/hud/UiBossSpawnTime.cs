using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// The countdown to the boss's arrival, in whole seconds rounded up, redrawn only when that number changes. It ticks
/// with the run clock (from the frame after it is enabled) and removes itself when no time is left; nothing in the
/// run sets a preparation time, so it goes on its first tick.
/// </summary>
public class UiBossSpawnTime : Behaviour
{
    public Text? textTime;

    /// <summary>The whole number shown last; 0 before the first.</summary>
    public int shownSeconds { get; private set; }

    GcRokalt? subscribed;

    protected override void onEnable()
    {
        base.onEnable();
        invokeDelayed(0f, subscribe);
    }

    protected override void onDisable()
    {
        unsubscribe();
        base.onDisable();
    }

    void subscribe()
    {
        // only the component was switched off meanwhile: its routine ran on
        if (!isActiveAndEnabled || subscribed != null) return;
        var run = GcRokalt.instance;
        if (run == null) return;
        run.onGameFrame += updateTime;
        subscribed = run;
    }

    void unsubscribe()
    {
        if (subscribed != null) subscribed.onGameFrame -= updateTime;
        subscribed = null;
    }

    public virtual void updateTime() => showTime(GcRokalt.instance?.prepairationTime ?? 0f);

    /// <summary>Shows <paramref name="preparationSeconds"/> rounded up; none left destroys the widget.</summary>
    public void showTime(float preparationSeconds)
    {
        var s = (int)MathF.Ceiling(preparationSeconds);
        if (s <= 0)
        {
            sceneObject.destroy();
            return;
        }
        if (s == shownSeconds) return;
        if (textTime != null) textTime.text = GameText.format(TextKeys.hudBossSpawnFormat, s);
        shownSeconds = s;
    }
}
