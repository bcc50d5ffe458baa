/*
 * Turns battle events and direct calls into floating numbers. Every route ends in spawn, which
 * finds the template's pool, pulls a DamageNumber from it, hands it that pool and starts it; from
 * then on the number animates itself and returns on its own. Events are heard only between
 * onEnable and onDisable. The battle-text methods share one colour field, which they write just
 * before spawn reads it.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// Puts the run's floating numbers and short texts on screen: hit damage (a normal and a critical style), the
/// battle texts of the hero's defensive traits, run gold and energy, boss skill names. Each style is a template
/// copied through a pool of its own under this object; a style left unset uses its stand-in look.
/// </summary>
public class DamageNumberDirector : SingletonBehaviour<DamageNumberDirector>, IEventListener<OnEnemyTakeDamageEvent>,
    IEventListener<OnIngameGoldUpdated>, IEventListener<OnIngameEnergyUpdated>, IEventListener<OnBossSkillReleased>
{
    static readonly Color green = new(0f, 1f, 0f, 1f);

    public Template? criticalDamagePrefab;
    public Template? normalDamagePrefab;
    public Template? goldInGame;
    public Template? energyInGame;
    public Template? bossSkill;
    public Template? battleText;

    /// <summary>
    /// Filled on first use by poolOf. An entry can outlive its pool, so a hit counts only while the
    /// pool is alive. Styles given the same template share one pool.
    /// </summary>
    readonly Dictionary<Template, ObjectPooler> pools = new();
    /// <summary>
    /// Read by spawn for the battleText template only. Set it before each such spawn, or the text
    /// appears in the colour of the previous battle text.
    /// </summary>
    Color battleTextColor = Color.white;

    protected override void awake()
    {
        base.awake();
        criticalDamagePrefab ??= DamageNumberStyles.critical;
        normalDamagePrefab ??= DamageNumberStyles.normal;
        goldInGame ??= DamageNumberStyles.gold;
        energyInGame ??= DamageNumberStyles.energy;
        bossSkill ??= DamageNumberStyles.bossSkill;
        battleText ??= DamageNumberStyles.battleText;
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnIngameEnergyUpdated>();
        this.StartEventListener<OnIngameGoldUpdated>();
        this.StartEventListener<OnEnemyTakeDamageEvent>();
        this.StartEventListener<OnBossSkillReleased>();
    }

    /// <summary>
    /// Has to stop each event type that onEnable started; a type added to one list belongs in the
    /// other too.
    /// </summary>
    protected override void onDisable()
    {
        this.StopEventListener<OnIngameEnergyUpdated>();
        this.StopEventListener<OnIngameGoldUpdated>();
        this.StopEventListener<OnEnemyTakeDamageEvent>();
        this.StopEventListener<OnBossSkillReleased>();
        base.onDisable();
    }

    /// <summary>
    /// Starts at the centre point when there is one but follows the enemy's root. DamageNumber.show
    /// keeps the difference as an offset: centre at y 3 and root at y 2 give a number that stays 1
    /// above the root, plus its rise.
    /// </summary>
    public void showDamageTaken(DamageData? damageData, Enemy? enemy)
    {
        if (damageData == null || !Liveness.isAlive(enemy)) return;
        var at = enemy.centerPoint ?? enemy.transform;
        spawn(styleOf(damageData), damageText(damageData), at.position, enemy.transform);
    }

    public void showDamageTaken(DamageData? damageData, Transform? follower)
    {
        if (damageData == null || follower == null) return;
        spawn(styleOf(damageData), damageText(damageData), follower.position, follower);
    }

    /// <summary>A number in the battle-text format, in <paramref name="color"/>.</summary>
    public void showBattleText(Color color, float value, Transform? follower)
    {
        if (follower == null) return;
        battleTextColor = color;
        spawn(battleText, TextUtils.FormatString(BattleWording.battleTextFormat, [value]), follower.position, follower);
    }

    /// <summary>Regeneration and kill recovery as green numbers; evade and counter-attack as white texts.</summary>
    public void showBattleText(SpellStatType type, Player? player, Transform? follower)
    {
        if (follower == null) return;
        // Without a living player the regeneration and recovery values fall back to 0, and the
        // text is still shown with that 0.
        var status = Liveness.isAlive(player) ? player.playerStatus : null;
        switch (type)
        {
            case SpellStatType.HpRegen: showBattleText(green, status?.hpRegen ?? 0f, follower); break;
            case SpellStatType.KillRecovery: showBattleText(green, status?.killRecovery ?? 0f, follower); break;
            // Both stat types give the same evade text. A type with no case here shows nothing.
            case SpellStatType.Accuracy:
            case SpellStatType.Eva:
                battleTextColor = Color.white;
                spawn(battleText, BattleWording.evade, follower.position, follower);
                break;
            case SpellStatType.CounterAttack:
                battleTextColor = Color.white;
                spawn(battleText, BattleWording.counterAttack, follower.position, follower);
                break;
        }
    }

    public void OnEvent(OnEnemyTakeDamageEvent e) => showDamageTaken(e.damageData, e.enemy);

    public void OnEvent(OnIngameGoldUpdated e) => spawn(goldInGame, e.gold.ToString(CachedWaits.culture), e.pos, null);

    public void OnEvent(OnIngameEnergyUpdated e) => spawn(energyInGame, e.energy.ToString(CachedWaits.culture), e.pos, null);

    /// <summary>
    /// The enemy only supplies the starting point. With no follower passed, the name rises from
    /// where the boss stood at release, even if the boss moves or dies meanwhile.
    /// </summary>
    public void OnEvent(OnBossSkillReleased e)
    {
        if (!Liveness.isAlive(e.enemy)) return;
        var at = e.enemy.centerPoint ?? e.enemy.transform;
        spawn(bossSkill, e.effect.ToString(), at.position, null);
    }

    Template? styleOf(DamageData record) => record.isCrit ? criticalDamagePrefab : normalDamagePrefab;

    static string damageText(DamageData record) => record.damage.ToString(CachedWaits.culture);

    /// <summary>The number shown last (for tests and the HUD's own checks); none before the first.</summary>
    public DamageNumber? lastShown { get; private set; }

    /// <summary>
    /// Does nothing for a null template. If the pulled object lacks a DamageNumber, it logs an
    /// error and lastShown keeps its earlier value.
    /// </summary>
    void spawn(Template? template, string text, Vector3 position, Transform? follower)
    {
        if (template == null) return;
        var pool = poolOf(template);
        var number = pool.pullCastedObject<DamageNumber>(false);
        if (number == null)
        {
            Log.error($"the damage-number template {template.path} has no DamageNumber on its root", path);
            return;
        }
        number.pool = pool;
        // Goes before show, which copies the number's stored colour to its label. Other styles
        // keep the colour their template carries.
        if (template == battleText) number.color = battleTextColor;
        // DamageNumber.show does not switch its object on, so this has to happen here for the
        // number to be seen and updated.
        number.sceneObject.setActive(true);
        number.show(text, position, follower);
        lastShown = number;
    }

    /// <summary>
    /// Returns the template's living pool, or builds one as a child of this object and overwrites
    /// the stale or missing entry.
    /// </summary>
    ObjectPooler poolOf(Template template)
    {
        if (pools.TryGetValue(template, out var pool) && Liveness.isAlive(pool)) return pool;
        pool = Runtime.current.build(() =>
        {
            var made = new SceneObject("Pool " + template.path, sceneObject).addComponent<ObjectPooler>();
            made.initSize = 0;
            made.template = template;
            return made;
        });
        pools[template] = pool;
        return pool;
    }
}
