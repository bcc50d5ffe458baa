/*
 * Assembles one scene object that carries the run's sound, music, toast and effect components,
 * with the effect pools created from the same root. The create method adds the components in turn
 * and fills their fields straight away, while two helpers wire the sounds and the pools. Playback
 * and spawning are left to the components themselves.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// Places the run's sound set, its music playlist, the boss toast and the pooled board effects in the run scene,
/// with the clips of the sound catalogue.
/// </summary>
public static class InRunEffectsTemplate
{
    public const string objectName = "InRunEffects";

    /// <summary>The beds of the in-run playlist, in their order.</summary>
    public static readonly string[] playlist = { GameSounds.bgmIngame1, GameSounds.bgmIngame2 };

    /// <summary>
    /// The whole tree is made inside one Runtime build call, which returns the root to the caller.
    /// </summary>
    public static SceneObject create(SceneObject? parent = null) => Runtime.current.build(() =>
    {
        var root = new SceneObject(objectName, parent);
        buildSounds(root);
        var bgm = root.addComponent<BgmMeta>();
        // BgmMeta waits a frame before its first pick, so tracks added just after the component
        // are in time. Shuffle stays off, so with two tracks its index runs 0, 1, 0 and the list
        // repeats.
        foreach (var name in playlist) bgm.listBgm.Add(new SoundBuilder(name));
        root.addComponent<MetaIngameToast>();
        buildFx(root);
        return root;
    });

    static void buildFx(SceneObject root)
    {
        var effects = root.addComponent<MetaEffects>();
        effects.fxBuilding = InRunFxTemplates.pool(root, "BuildingFx", InRunFxTemplates.building);
        // One pool serves both MetaEffects and MetaEnemyDie, so a change to it reaches both.
        var dies = InRunFxTemplates.pool(root, "EnemyDieFx", InRunFxTemplates.enemyDie);
        effects.fxEnemyDie = dies;
        root.addComponent<MetaEnemyDie>().fxDiePooler = dies;
        root.addComponent<MetaVfxFloatingCoin>().fxPooler = InRunFxTemplates.pool(root, "FloatingCoinFx", InRunFxTemplates.floatingCoin);
    }

    /// <summary>
    /// Each sound is given by its catalogue name, one builder per field, so no two fields share a
    /// builder's settings.
    /// </summary>
    static void buildSounds(SceneObject root)
    {
        var s = root.addComponent<MetaSoundInGame>();
        s.jump = new SoundBuilder(GameSounds.jump);
        s.startWave = new SoundBuilder(GameSounds.startWave);
        s.nextRoll = new SoundBuilder(GameSounds.nextRoll);
        s.rollDice = new SoundBuilder(GameSounds.rollDice);
        s.buildHouse = new SoundBuilder(GameSounds.buildHouse);
        s.tileEvents = new SoundBuilder(GameSounds.tileEvents);
        s.tileBoss = new SoundBuilder(GameSounds.tileBoss);
        s.playerAttack = new SoundBuilder(GameSounds.playerAttack);
        s.attackHit = new SoundBuilder(GameSounds.attackHit);
        s.dropItem = new SoundBuilder(GameSounds.dropItem);
        s.equipItem = new SoundBuilder(GameSounds.equipItem);
        s.tileBad = new SoundBuilder(GameSounds.tileBad);
        s.playerDie = new SoundBuilder(GameSounds.playerDie);
        s.hpRegen = new SoundBuilder(GameSounds.hpRegen);
    }
}
