using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

public partial class PlayerStatus
{
    /// <summary>
    /// Adds a signed change, keeps HP in [0, max HP] and reports the change asked for. The player dies once: when
    /// this change takes HP from above 0 to 0.
    /// </summary>
    public void updateHp(float hp)
    {
        if (!float.IsFinite(hp))
        {
            Log.warning($"an HP change of {hp} is ignored", path);
            return;
        }
        var before = currentHp;
        var max = Math.Max(0f, maxHp);
        var sum = currentHp + hp;
        currentHp = sum < 0 ? 0 : Math.Min(sum, max);
        hpPercent = max > 0 ? currentHp / max : 0f;
        if (player != null) OnPlayerUpdateHpEvent.trigger(player, hp);
        if (before > 0 && currentHp <= 0) onHpReachedZero();
    }

    public void updateFullHp()
    {
        updateHp(maxHp);
        previousMaxHp = maxHp;
    }

    /// <summary>A signed fraction of max HP (not of current HP).</summary>
    public void updateHpPercent(float percent) => updateHp(maxHp * percent);

    public void takeDamage(DamageData? damageData)
    {
        if (damageData != null) updateHp(-damageData.damage);
    }

    void onHpReachedZero()
    {
        var p = player;
        if (p == null) return;
        var isBot = !p.isMain;
        p.die();
        // the user's hero ends the run instead
        if (isBot) OnEndBattleEvent.trigger(GameResult.Lose);
    }
}
