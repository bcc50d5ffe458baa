/*
 * Fills a newly loaded stage with its player tokens and its boss preview. loadStage stores the
 * stage asset first, because both steps read it, then runs spawnPlayers and initBossStage in that
 * order. A missing template is logged and skipped, so the rest of the stage still opens.
 */
using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

public partial class StageMap
{
    public const float bossSkillDelay = 2f;
    public const float chainWidth = 2.3f;
    public const float chainStretchDuration = 2f;

    /// <summary>The boss preview placed by <see cref="loadStage"/>, if its template exists.</summary>
    public CharacterAnimationModel? bossPreview { get; private set; }

    void spawnPlayers()
    {
        listPlayer.Clear();
        var run = GcRokalt.instance;
        var mainId = run != null && run.testHero ? run.heroForTest : HeroHelper.heroPick.currentId;
        spawnPlayer(AssetPaths.getMainPlayerPrefab(mainId), mainId);
        // playerCount includes the main player: 4 gives 3 opponents, and no stage asset gives 0.
        var opponents = (stageAsset?.playerCount ?? 1) - 1;
        for (var i = 0; i < opponents; i++)
        {
            var id = HeroHelper.getRandomPlayerId();
            spawnPlayer(AssetPaths.getPlayerBotPrefab(id), id);
        }
        // Raised once, after the whole loop, so listeners such as the inventory look up the main
        // player when the list is complete.
        OnPlayerSpawnedEvent.trigger();
    }

    void spawnPlayer(Template? template, int id)
    {
        if (template == null)
        {
            Log.error($"board: no token template for hero {id}; that player is left out");
            return;
        }
        var player = template.instantiate<Player>(playerContainer ?? sceneObject);
        if (player == null) return;
        player.setData(HeroHelper.getPlayerInfo(id));
        var start = listTile.Count > 0 ? listTile[0] : null;
        if (start.isAlive())
        {
            player.transform.position = start.transform.position;
            player.setTargetTile(start);
        }
        listPlayer.Add(player);
        // Each token starts at the same tile position, so the whole list is spread again after
        // each addition.
        BoardArt.spreadTokens(listPlayer);
    }

    void initBossStage()
    {
        var bossId = stageAsset?.listEnemy.boss ?? 0;
        var template = AssetPaths.getPrefabEnemyPreview(bossId);
        if (template == null)
        {
            Log.warning($"board: no preview of boss {bossId}");
        }
        else
        {
            bossPreview = template.instantiate(bossContainer ?? sceneObject).getComponent<CharacterAnimationModel>();
            bossPreview?.resetSpawningState();
            bossPreview?.faceLeft();
            BehaviourExtensions.invokeDelayed(this, bossSkillDelay, () =>
            {
                // The preview may be destroyed during the 2 s wait, hence the alive check; the
                // sound plays either way.
                bossPreview.alive()?.playAnimSkill();
                MetaSoundInGame.instance?.playSStartWave();
            });
        }
        foreach (var chain in listChain)
        {
            if (!chain.isAlive()) continue;
            // Only the width changes; OutBack overshoots 2.3 briefly before settling there.
            chain.doSize(new Vector2(chainWidth, chain.size.Y), chainStretchDuration).setEase(Ease.OutBack).setLink(sceneObject);
        }
    }
}
