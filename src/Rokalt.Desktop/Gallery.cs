using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.SceneBuilders;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Desktop;

/// <summary>
/// The screen gallery: once the lobby is up it fills the player data with a sample (progress, currencies, tickets,
/// a claimed chest), reloads the lobby, then shows every lobby page and every popup the lobby can open, one after
/// the other, and saves each as a PNG in the gallery folder. Any error logged meanwhile fails the session.
/// </summary>
sealed class Gallery : Behaviour
{
    public const float settleSeconds = 1.2f;

    public string folder = "";
    public bool isDone { get; private set; }
    public readonly List<string> saved = new();

    string? pendingShot;

    /// <summary>The host asks after each frame; a name set this frame is saved from it.</summary>
    public string? takeShot()
    {
        var shot = pendingShot;
        pendingShot = null;
        return shot;
    }

    protected override void start() => startRoutine(play());

    IEnumerator shoot(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        pendingShot = path;
        saved.Add(path);
        yield return null;
    }

    static IEnumerator settle(float seconds = settleSeconds) { yield return new RealSecondsWait(seconds); }

    static bool lobbyUp => Scenes.activeSceneName == GameScenes.lobby && LobbyMainPanel.instance != null && CanvasGlobal.instance != null;

    IEnumerator play()
    {
        yield return new UntilWait(() => lobbyUp);
        var first = LobbyMainPanel.instance;
        fillSampleData();
        Scenes.load(GameScenes.lobby);
        yield return new UntilWait(() => lobbyUp && LobbyMainPanel.instance != first);
        yield return settle(2);
        var panel = LobbyMainPanel.instance!;
        yield return shoot("lobby-world");
        foreach (var (page, name) in new[] { (0, "heroes"), (1, "relics"), (3, "research"), (4, "shop") })
        {
            panel.goToPage(page);
            yield return settle();
            yield return shoot("lobby-" + name);
        }
        panel.goToPage(LobbyMainPanel.PAGE_WORLD_INDEX);
        yield return settle();

        CanvasGlobal.showPopupSelectStageV2();
        yield return settle();
        yield return shoot("popup-stages");
        var stages = PopupSelectStageV2.instance;
        foreach (var (tab, name) in new[] { (1, "dungeons"), (2, "multiplayer") })
        {
            stages?.uiTab?.onClickTab(tab);
            yield return settle(0.5f);
            yield return shoot("popup-stages-" + name);
        }
        yield return closeAll();

        foreach (var type in Enum.GetValues<DungeonType>())
        {
            CanvasGlobal.showPopupRaidDungeon(type);
            var raid = CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupRaidDungeon>();
            raid?.onClickButtonToUpdateTicket(1);
            yield return settle();
            yield return shoot("popup-raid-" + type.ToString().ToLowerInvariant());
            yield return closeAll();
        }

        CanvasGlobal.showPopupTravel();
        yield return settle();
        yield return shoot("popup-travel");
        yield return closeAll();

        var search = CanvasGlobal.showPopupFindMatch(StageProgress.stageIdOf(ButtonPlay.stageIndexToPlay)) as PopupFindMatch;
        yield return settle(2.5f);
        yield return shoot("popup-find-match");
        search?.onClickButtonCancel();
        yield return settle(0.6f);

        CanvasGlobal.showPopupListPackageReward([new PackageItem(RewardType.Gold, 1200, 0), new PackageItem(RewardType.Diamond, 50, 0), new PackageItem(RewardType.Stamina, 10, 0)], "Sample rewards", false);
        yield return settle();
        yield return shoot("popup-reward-list");
        yield return closeAll();

        CanvasGlobal.showPopupClaimReward(ClaimRewardType.Diamond, 100);
        yield return settle();
        yield return shoot("popup-claim-reward");
        yield return closeAll();

        CanvasGlobal.showPopupPurchaseItem(new PackageItem(RewardType.GoldDungeonTicket, 1, 0), new PackagePricing(PriceCurrency.Diamond, 50));
        yield return settle();
        yield return shoot("popup-purchase-item");
        yield return closeAll();

        CanvasGlobal.showPopupUpgradeSkill(sampleTalents(), false, false);
        yield return settle();
        yield return shoot("popup-upgrade-skill");
        yield return closeAll();

        CanvasGlobal.showPopupGameOver();
        yield return settle();
        yield return shoot("popup-game-over");
        yield return closeAll();

        CanvasGlobal.showDialogOneButton("Stage 3 cannot be played", "This stage is missing from the game's data.", "OK");
        yield return settle();
        yield return shoot("dialog-one-button");
        yield return closeAll();
        CanvasGlobal.showDialogTwoButton("Out of stamina", "Stamina refills over time. Wait for it, or get more in the shop.", "Later", "Shop");
        yield return settle();
        yield return shoot("dialog-two-buttons");
        yield return closeAll();

        // ---- the one-time tutorials, step by step over the lobby (the gameplay one's fingers need a board, so they stay off)
        foreach (var (path, name, steps) in new[] { (OneTimeTutorials.lobby, "lobby", 2), (OneTimeTutorials.gameplay, "gameplay", 5) })
        {
            var tutorial = Engine.Resources.loadTemplate(path)?.instantiate<TutorialDirector>(CanvasGlobal.instanceTransform?.sceneObject);
            var shot = new HashSet<int>();
            while (tutorial.isAlive() && !tutorial!.isEnding)
            {
                yield return new UntilWait(() => !tutorial.isAlive() || !tutorial!.isTransitioning);
                yield return settle(2.5f);
                if (!tutorial.isAlive() || tutorial!.isEnding) break;
                var index = tutorial.currentIndex;
                if (shot.Add(index)) yield return shoot($"tutorial-{name}-step{index}");
                // leaving the lobby tutorial's last step would enter a stage
                if (index >= steps - 1) break;
                tutorial.checkToShowNextTut();
            }
            SceneObject.destroy(tutorial?.sceneObject);
            yield return settle(0.5f);
        }

        Log.info($"gallery: {saved.Count} screens saved to {folder}");
        isDone = true;
    }

    /// <summary>A player some way into the game: the second map reached, coins, tickets, a dungeon cleared in part, the first chest claimed.</summary>
    static void fillSampleData()
    {
        StageProgress.setReached(17);
        CoinResource.update(12_500, true, false);
        DiamondResource.update(860, true, false);
        RaidTicketResource.update(3, true, false);
        GoldDungeonTicketResource.update(2, true, false);
        DiamondDungeonTicketResource.update(1, true, false);
        TimeDungeonTicketResource.update(3, true, false);
        DungeonProgress.setClearedStageValidated(DungeonType.Gold, 3);
        DungeonProgress.setClearedStageValidated(DungeonType.Soul, 1);
        DungeonProgress.setClearedStageValidated(DungeonType.Time, 7);
        StageProgress.setStageChestClaimed(15);
        // a player past the first launch: named, tutorials seen
        UserProfile.saveUsername("Sample");
        OneTimeTutorials.markAllShown();
        Log.info("gallery: sample player data filled in");
    }

    /// <summary>Three talents to pick from, one buff kind each.</summary>
    static WeightedRandomizer<HeroTalentAsset> sampleTalents()
    {
        var list = new WeightedRandomizer<HeroTalentAsset>();
        foreach (var (id, type, text) in new[] { (1, TalentBuffType.Damage, "+10% damage"), (2, TalentBuffType.CritRate, "+5% critical rate"), (3, TalentBuffType.HpDoor, "+20% door HP") })
            list.Add(new HeroTalentAsset { id = id, affectedTarget = { talentBuffType = type }, buff = { content = text } }, 1);
        return list;
    }

    static IEnumerator closeAll()
    {
        if (CanvasGlobal.instance is { } root)
            foreach (var popup in root.sceneObject.getComponentsInChildren<Popup>())
                if (popup.isAlive() && popup.sceneObject.activeInHierarchy && !popup.isClosing) popup.Close();
        yield return settle(0.7f);
    }
}

/// <summary>Counts the errors logged in a session.</summary>
sealed class ErrorCounter : ILogSink
{
    public int errors;

    public void write(in LogEntry entry)
    {
        if (entry.level is LogLevel.Error or LogLevel.Exception) Interlocked.Increment(ref errors);
    }
}
