/*
 * Puts the fighters and enemies of one battle on their places in the arena. The round decides
 * which players fight, and the tile's event decides how many enemies come and from which part of
 * the stage's roster. Both sides look up their places through anchorOf, so the anchor lists must
 * be filled before anything spawns. Each figure that could be made is appended to
 * listPlayerAttacking or listEnemy; nothing here empties those lists.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

public partial class BattleArena
{
    void spawnHeroes(int round, IReadOnlyList<Player> runPlayers)
    {
        // The slot is the number of fighters already listed, so dead players leave no gap: from an
        // empty list, with the second of three dead, the others take slots 0 and 1.
        if (round == allHeroesRound)
        {
            // every fighting hero is its own player's hero
            for (var i = 0; i < runPlayers.Count; i++)
                if (Liveness.isAlive(runPlayers[i])) spawnHero(runPlayers[i], listPlayerAttacking.Count);
        }
        else
        {
            // The arena's player must be set before this branch runs.
            spawnHero(player!, 0);
        }
        // One roll covers the whole group and is drawn only when the booster is held. The loop
        // starts at 1, so the first fighter is not healed, and a lone fighter gains nothing.
        if (player?.inventory?.hasBooster(BoosterType.GuardianSpirit) == true
            && GameRandom.value < BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.GuardianSpirit, 0))
            for (var i = 1; i < listPlayerAttacking.Count; i++) listPlayerAttacking[i].playerStatus?.updateFullHp();
    }

    void spawnHero(Player owner, int slot)
    {
        var heroId = owner.id;
        var template = BattleFigures.fighterTemplate(heroId);
        var anchor = anchorOf(listPlayerContainer, slot);
        var fighter = template?.instantiate<PlayerAttackingBattle>(anchor.sceneObject);
        if (fighter == null)
        {
            // Nothing is added to the list, so the next hero takes this slot.
            Log.error($"hero {heroId} has no fighter template; it does not fight", path);
            return;
        }
        fighter.transform.localPosition = Vector3.Zero;
        if (owner is PlayerMain) dressInPickedSkin(fighter, heroId);
        fighter.setData(owner);
        listPlayerAttacking.Add(fighter);
    }

    /// <summary>The user's hero fights in the skin it wears; the shared template is its first skin.</summary>
    static void dressInPickedSkin(PlayerAttackingBattle fighter, int heroId)
    {
        var skin = HeroHelper.getPickedUpSkin(heroId);
        if (skin == HeroHelper.defaultSkinId) return;
        fighter.getComponentInChildren<Figure>()?.setData(GameFigures.heroInSkin(heroId, skin));
    }

    void spawnEnemies(StageAsset? stage, int round)
    {
        var manager = EnemyManager.instance ?? makeChild<EnemyManager>("EnemyManager");
        // numbers are sized in world units, so their director stands at the root, outside the arena's scale
        if (DamageNumberDirector.instance == null)
            Runtime.current.build(() => new SceneObject("DamageNumbers").addComponent<DamageNumberDirector>());
        var count = TileHelper.getEnemyCountBattle(tileEvent);
        for (var k = 0; k < count; k++)
        {
            // Each enemy gets its own draw, so one id can appear several times.
            var id = pickEnemyId(stage, tileEvent);
            var anchor = anchorOf(listEnemyContainer, k);
            var enemy = manager.spawnEnemy(stage, round, id, anchor.position);
            // A failed spawn leaves anchor k empty; later enemies do not move up.
            if (enemy == null) continue;
            enemy.sceneObject.setParent(anchor.sceneObject, false);
            // Zeroed after the change of parent, so the enemy stands exactly on its anchor.
            enemy.transform.localPosition = Vector3.Zero;
            listEnemy.Add(enemy);
        }
    }

    /// <summary>The stage's boss, or a random elite or normal enemy of its roster (one draw); 0 when it has none.</summary>
    static int pickEnemyId(StageAsset? stage, TileEvent tileEvent)
    {
        var roster = stage?.listEnemy;
        if (roster == null) return 0;
        if (tileEvent == TileEvent.Boss) return roster.boss;
        var list = tileEvent == TileEvent.Elite ? roster.listEnemyElite : roster.listEnemyNormal;
        return list is { Count: > 0 } ? CollectionUtils.sampleOne(list) : 0;
    }

    Transform anchorOf(List<Transform> anchors, int slot)
    {
        // A missing anchor does not stop the spawn, but figures that fall back to the arena's own
        // transform overlap.
        if (slot < anchors.Count && anchors[slot] != null) return anchors[slot];
        Log.warning($"the battle has no anchor {slot}; the figure stands at the battle's origin", path);
        return transform;
    }

    /// <summary>
    /// Places are relative to the arena, and their order becomes the slot order. Anchors are
    /// appended, so a second call on the same list adds higher slots.
    /// </summary>
    void makeAnchors(List<Transform> anchors, string name, Vector3[] places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var obj = new SceneObject($"{name} slot {i}", sceneObject);
            obj.transform.localPosition = places[i];
            anchors.Add(obj.transform);
        }
    }

    T makeChild<T>(string name) where T : Behaviour, new() =>
        Runtime.current.build(() => new SceneObject(name, sceneObject).addComponent<T>());
}
