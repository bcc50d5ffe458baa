namespace Rokalt.Game.Tests.Board;

/// <summary>
/// A headless host stepping 1/128 s (sums of ticks are exact, so strict waits can be checked to the frame), four
/// heroes and a boss in the master lists, and the run's templates registered. A stage is made per test; a run is
/// built like the gameplay scene, by default without the roll button, so nobody rolls unless the test does.
/// </summary>
public abstract class BoardTest : IDisposable
{
    protected const double tick = 1.0 / 128;
    protected const int bossId = 1001;
    protected readonly HeadlessHost host = new(seed: 7, step: tick);
    int nextStageId = 900;

    protected BoardTest()
    {
        var data = host.runtime.build(() => new SceneObject("data").addComponent<PersistenceAsset>());
        for (var id = 1; id <= 4; id++) data.listHero.Add(new HeroAsset { id = id, pickRate = 1 });
        data.listEnemy.Add(new EnemyAsset { id = bossId });
        // the hero data picks hero 1 on a fresh start, as start-up would
        HeroHelper.instance.init();
        HeroHelper.instance.lateInit();
    }

    /// <summary>A stage of <paramref name="players"/> players with these tile events, registered with a board.</summary>
    protected StageAsset stage(int players, params (TileEvent e, int count)[] events) => stage(players, null, events);

    protected StageAsset stage(int players, Action<StageMap>? editBoard, params (TileEvent e, int count)[] events)
    {
        var id = nextStageId++;
        var asset = new StageAsset { playerCount = players, listEnemy = new EnemyInStage { boss = bossId } };
        foreach (var (e, count) in events) asset.mapTileEvent[e] = count;
        host.runtime.resources.register($"{AssetPaths.stageFolder}/{id}", asset);
        host.runtime.resources.registerTemplate($"{AssetPaths.stageMapFolder}/{id}", () =>
        {
            var root = StageMapTemplate.build(id);
            editBoard?.Invoke(root.getComponent<StageMap>()!);
            return root;
        });
        stageIds[asset] = id;
        return asset;
    }

    readonly Dictionary<StageAsset, int> stageIds = new();

    protected int idOf(StageAsset asset) => stageIds[asset];

    /// <summary>Builds the run's scene for <paramref name="asset"/>; the clock starts ticking 1.1 s later.</summary>
    protected GcRokalt startRun(StageAsset asset, bool withButton = false, float bounds = 50f, Vector3 containerOffset = default)
    {
        BoardTemplates.registerAll();
        return host.runtime.build(() =>
        {
            var cameraObj = new SceneObject("Main Camera") { tag = Camera.mainCameraTag };
            var camera = cameraObj.addComponent<Camera>();
            camera.orthographicSize = 15;
            var controller = cameraObj.addComponent<CameraController>();
            controller.minBounds = new Vector2(-bounds, -bounds);
            controller.maxBounds = new Vector2(bounds, bounds);
            var holder = new SceneObject("IngameResourceHolder").addComponent<IngameResourceHolder>();
            holder.gameplayContainer = new SceneObject("Gameplay", holder.sceneObject);
            holder.gameplayContainer.transform.position = containerOffset;
            new SceneObject("Dice").addComponent<UiRollingDice>();
            if (withButton) new SceneObject("RollButton").addComponent<ButtonRollDice>();
            var run = new SceneObject("GcRokalt").addComponent<GcRokalt>();
            run.testMap = true;
            run.mapForTest = stageIds[asset];
            return run;
        });
    }

    /// <summary>A run started and played up to its first turn (the main player's, its tiles in view), with nobody rolling.</summary>
    protected GcRokalt quietRun(int players = 1, params (TileEvent e, int count)[] events)
    {
        var run = startRun(stage(players, events));
        Assert.True(host.runUntil(() => run.currentPlayerRollDice != null && run.stageMap!.runnerQueue.count == 0
            && CameraController.instance!.runnerQueueCamera.count == 0, 20_000));
        return run;
    }

    /// <summary>A run controller without a stage: only its clock, pause and end matter. Its clock ticks from 1.1 s.</summary>
    protected GcRokalt bareRun()
    {
        var run = host.runtime.build(() =>
        {
            var r = new SceneObject("GcRokalt").addComponent<GcRokalt>();
            r.testMap = true;
            r.mapForTest = 1_000_000;
            return r;
        });
        host.advance(GcRokalt.setUpDelay + GcRokalt.clockWarmUp);
        host.runUntil(() => run.time > 0, 10);
        return run;
    }

    /// <summary>Counts the raises of one event type and keeps the records.</summary>
    protected sealed class Heard<T> : IEventListener<T>
    {
        public readonly List<T> records = new();

        public Heard() => EventBus.AddListener(this);

        public int count => records.Count;

        public void OnEvent(T newEvent) => records.Add(newEvent);
    }

    protected static Heard<T> hear<T>() => new();

    /// <summary>Steps until <paramref name="done"/> holds; fails the test when it never does.</summary>
    protected void until(Func<bool> done, int maxFrames = 20_000) => Assert.True(host.runUntil(done, maxFrames), "the run stalled");

    public virtual void Dispose() => host.Dispose();
}
