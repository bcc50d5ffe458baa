using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// A boss health bar that follows <see cref="boss"/> on every tick of the run clock while enabled; without a boss
/// it shows a placeholder. Nothing in the run binds a boss to it yet.
/// </summary>
public class UiBossHp : Behaviour
{
    public Slider? sliderHp;
    public Text? textHpLeft;
    public Text? textTimeLeft;
    public Enemy? boss;

    GcRokalt? subscribed;

    protected override void onEnable()
    {
        base.onEnable();
        var run = GcRokalt.instance;
        if (run == null) return;
        run.onGameFrame += onGameFrame;
        subscribed = run;
    }

    protected override void onDisable()
    {
        if (subscribed != null) subscribed.onGameFrame -= onGameFrame;
        subscribed = null;
        base.onDisable();
    }

    public void initUi()
    {
        if (sliderHp != null) sliderHp.value = 1f;
        onGameFrame();
    }

    void onGameFrame()
    {
        if (boss.isAlive())
        {
            if (sliderHp != null) sliderHp.value = boss.hpPercent;
            return;
        }
        if (textHpLeft != null) textHpLeft.text = GameText.get(TextKeys.bossHpPlaceholder);
    }
}
