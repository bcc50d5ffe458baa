using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// The aggregate buff of a run's player: one record of each kind, all zero when made. The modifiers of one source
/// (the hero's upgrades, relics, research) are built into one aggregate and merged into the player's with
/// <see cref="stackBuff"/>. It carries a group-stat record but is deliberately not an <see cref="IGroupStatHolder"/>,
/// so group-stat buff descriptions do not reach it.
/// </summary>
public class OutterBuff : IHeroAttackHolder, ICoinBuffHolder, IExpOrbBuffHolder, ISpellStatHolder, IEnemyBuffHolder,
    IKitchenBuffHolder, ITalentBuffHolder, IPlayerBuffStatHolder, IStackBuff<OutterBuff>
{
    public GroupStatBuff groupStat { get; set; } = new();
    public HeroAttackBuff heroAttack { get; set; } = new();
    public DropRateBuff coinBuff { get; set; } = new();
    public ExpOrbBuff expOrbBuff { get; set; } = new();
    public SpellStatBuff spellStat { get; set; } = new();
    public EnemyBuff enemyBuff { get; set; } = new();
    public KitchenBuff kitchenBuff { get; set; } = new();
    public TalentBuff talentBuff { get; set; } = new();
    public PlayerBuffHolder playerBuffStat { get; set; } = new();

    /// <summary>
    /// Adds every record of <paramref name="from"/> onto its own, in declaration order. The spell stat record
    /// merges its built stats only (the hero's upgrade levels), not its plain sums.
    /// </summary>
    public void stackBuff(OutterBuff from)
    {
        if (from == null) return;
        groupStat.stackBuff(from.groupStat);
        heroAttack.stackBuff(from.heroAttack);
        coinBuff.stackBuff(from.coinBuff);
        expOrbBuff.stackBuff(from.expOrbBuff);
        spellStat.stackBuffMapStat(from.spellStat);
        enemyBuff.stackBuff(from.enemyBuff);
        kitchenBuff.stackBuff(from.kitchenBuff);
        talentBuff.stackBuff(from.talentBuff);
        playerBuffStat.stackBuff(from.playerBuffStat);
    }

    /// <summary>
    /// The plain damage sum of the spell stats plus that of the group (creating the group's entry when missing).
    /// <paramref name="tileCount"/> is accepted for the callers' sake and does not enter the result.
    /// </summary>
    public float getTotalDamageBuff(SpellGroup spellId, int tileCount) =>
        spellStat.stat.damage + groupStat.pullStatBuff(spellId).damage;
}
