using System.Numerics;
using Rokalt.Engine;
using Rokalt.Engine.Raylib;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.SceneBuilders;
using Rokalt.Game.Ui;

namespace Rokalt.Desktop;

/// <summary>
/// Wires a host to the game and runs it: the Raylib window by default, the headless host with --headless.
/// --fixture shows the engine's fixture scene instead, --bench-frames the benchmark scene, --run STAGE a run of that
/// stage; --contact-sheet writes the art's review sheet and quits.
/// </summary>
public static class DesktopApp
{
    public static int run(DesktopOptions options)
    {
        if (options.contactSheet != null) return writeContactSheet(options.contactSheet);
        // the gallery's sample data never goes into a player's own save
        var requested = options.dataDir ?? (options.gallery != null ? Path.Combine(Path.GetTempPath(), "rokalt-gallery-" + Guid.NewGuid().ToString("N")) : null);
        var (dataDir, source) = DataFolder.choose(requested, Environment.GetEnvironmentVariable(DataFolder.environmentVariable));
        if (DataFolder.create(dataDir) is { } problem) return Program.refuse($"the data folder {dataDir} (from {source}) cannot be made: {problem}");
        var store = KeyValueStore.open(Path.Combine(dataDir, "rokalt.db"));
        try
        {
            return options.headless ? runHeadless(options, store, dataDir) : runWindowed(options, store, dataDir);
        }
        finally
        {
            store.Dispose();
        }
    }

    static int writeContactSheet(string path)
    {
        using var host = new HeadlessHost(seed: 1, captureLog: false);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        GameArt.registerAll();
        var registerMs = clock.Elapsed.TotalMilliseconds;
        var sheet = ContactSheet.render(out var bakeSeconds);
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, Png.encode(sheet));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.error($"the contact sheet could not be saved to {path}: {ex.Message}");
            return 1;
        }
        Log.info(FormattableString.Invariant($"contact sheet {sheet.width} x {sheet.height} saved to {path}; registering took {registerMs:0.0} ms, baking {GameArt.catalogue.Count} sprites {bakeSeconds:0.00} s"));
        return 0;
    }

    static int runHeadless(DesktopOptions options, KeyValueStore store, string dataDir)
    {
        using var host = new HeadlessHost(seed: options.seed ?? Environment.TickCount, store: store, clock: new SystemLocalClock(), dataPath: dataDir, captureLog: false);
        host.runtime.application.urlOpener = new DesktopUrlOpener();
        var (renderer, _) = UiSystem.install(host.runtime);
        buildScene(options);
        if (options.screenshot != null) Log.warning("--screenshot needs a window; no screenshot in a headless run");
        var frames = options.benchFrames ?? options.frames ?? 600;
        host.step(frames);
        host.quit();
        var counted = (CountingDrawBackend)renderer.backend;
        Log.info($"ran {frames} frames headless; the last drew {counted.quads} quads and {counted.texts} texts");
        return refusedRun ? 1 : 0;
    }

    static int runWindowed(DesktopOptions options, KeyValueStore store, string dataDir)
    {
        var runtime = new Runtime(options.seed ?? Environment.TickCount, store, new SystemLocalClock(), dataDir);
        runtime.makeCurrent();
        runtime.application.urlOpener = new DesktopUrlOpener();
        var errors = new ErrorCounter();
        Log.addSink(errors);
        var gallery = options.gallery != null ? makeGallery(options.gallery) : null;
        var hostOptions = new RaylibHostOptions
        {
            // the gallery shows the screens at the design resolution
            windowWidth = gallery != null ? (int)DesignFrame.width : options.windowWidth,
            windowHeight = gallery != null ? (int)DesignFrame.height : options.windowHeight,
            captureWhen = gallery != null ? gallery.takeShot : null,
            frames = options.benchFrames ?? options.frames,
            screenshotPath = options.screenshot,
            fontPath = options.font,
            uncapped = options.benchFrames != null,
            stopWhen = gallery != null ? () => gallery.isDone : options.untilBattle ? BattleWatch.isFighting : options.untilResult ? ResultWatch.isShown : null,
        };
        using var host = new RaylibHost(runtime, hostOptions);
        if (options.report) FrameReport.attach(host, options.runStage != null, hostOptions);
        if (!host.open()) return 1;
        var audio = AudioSystem.of(runtime);
        audio.backend = RaylibAudioBackend.tryCreate();
        try
        {
            buildScene(options);
            host.run();
        }
        finally
        {
            audio.backend.Dispose();
        }
        if (options.untilBattle) BattleWatch.report(host.framesRun);
        if (options.untilResult) ResultWatch.report(host.framesRun);
        if (gallery != null)
        {
            if (!gallery.isDone) Log.error($"the gallery stopped before its last screen ({gallery.saved.Count} saved)");
            Log.removeSink(errors);
            return errors.errors > 0 ? 1 : 0;
        }
        Log.removeSink(errors);
        if (options.benchFrames != null)
            Log.info(FormattableString.Invariant($"bench scene at {host.windowWidth} x {host.windowHeight}: {host.meanFrameMs:0.00} ms per frame ({host.meanSubmitMs:0.00} ms in the engine frame) over {host.framesRun} frames"));
        return refusedRun ? 1 : 0;
    }

    static Gallery makeGallery(string folder)
    {
        Directory.CreateDirectory(folder);
        var gallery = Runtime.current.build(() => new SceneObject(nameof(Gallery)).addComponent<Gallery>());
        gallery.folder = folder;
        gallery.sceneObject.dontDestroyOnLoad();
        return gallery;
    }

    // a developer start the data refused: the program ends in order, but not as a success
    static bool refusedRun;

    static void buildScene(DesktopOptions options)
    {
        Time.timeScale = options.speed;
        if (options.benchFrames != null)
        {
            BenchScene.build();
        }
        else if (options.fixture)
        {
            FixtureScene.build();
        }
        else if (options.sdkTest)
        {
            GameScenes.registerAll(Runtime.current);
            Runtime.current.build(SdkTestScene.build);
        }
        else if (options.shopTest)
        {
            GameScenes.registerAll(Runtime.current);
            Runtime.current.build(ShopTestScene.build);
        }
        else if (options.showcase)
        {
            Runtime.current.build(() =>
            {
                var cam = new SceneObject("Main Camera") { tag = Camera.mainCameraTag }.addComponent<Camera>();
                cam.orthographicSize = 5f;
                cam.backgroundColor = new Color32(30, 36, 48);
                return cam;
            });
            AnimationShowcase.build(live: true);
            SpellShowcase.build();
        }
        else if (options.runStage is { } stage)
        {
            GameScenes.registerAll(Runtime.current);
            Runtime.current.scenes.register(GamePlayScene.sceneName, GamePlayScene.build);
            GameArt.loadOrBakeAll(options.cacheDir ?? ArtCache.defaultFolder());
            GameSounds.prepareAllInBackground();
            if (options.tileEvent is { } tile) fillEventTiles(stage, tile);
            if (GamePlayScene.buildForStage(stage) == null) refusedRun = true;
            else if (options.bossBonus) new SceneObject(nameof(BossBonusOverRun)).addComponent<BossBonusOverRun>().sceneObject.dontDestroyOnLoad();
        }
        else
        {
            GameScenes.registerAll(Runtime.current);
            // the tables name their pictures: the loading screen builds with all of them, so they are read from the
            // kept baked art, or baked on every core at once (and kept) rather than one by one in the load
            GameArt.loadOrBakeAll(options.cacheDir ?? ArtCache.defaultFolder());
            // the music beds take a while to make: they get ready while the lobby comes up
            GameSounds.prepareAllInBackground();
            Runtime.current.scenes.loadNow(GameScenes.loading);
            if (options.dialog) new SceneObject(nameof(DialogOverLobby)).addComponent<DialogOverLobby>().sceneObject.dontDestroyOnLoad();
        }
    }

    /// <summary>
    /// For looking at one tile event's screen: start-up runs now (it reads the data), then every event tile of the
    /// stage holds <paramref name="tile"/>, so the first landings open it.
    /// </summary>
    static void fillEventTiles(int stage, TileEvent tile)
    {
        if (InitScript.instance == null) Runtime.current.build(() => { LoadingScene.buildStartUp(); return 0; });
        var asset = AssetPaths.getStageAsset(stage);
        if (asset == null) return;
        var count = asset.mapTileEvent.Values.Sum();
        asset.mapTileEvent = new Dictionary<TileEvent, int> { [tile] = count };
        Log.info($"every event tile of stage {stage} holds {tile} ({count} tiles)");
    }

    /// <summary>
    /// For looking at the boss bonus flash, which no run opens: from the first turn on it opens over the board, and
    /// again each time it has gone, so a screenshot at any later frame catches it in some phase.
    /// </summary>
    sealed class BossBonusOverRun : Behaviour
    {
        protected override void update()
        {
            if (GcRokalt.instance is not { currentPlayerRollDice: not null } || CanvasGlobal.isAlreadyShown<PopupGzBossBonus>()) return;
            PopupGzBossBonus.register();
            CanvasGlobal.showPopup<PopupGzBossBonus>();
        }
    }

    /// <summary>For looking at a dialog in the window: opens one over the lobby once the lobby is up, then goes.</summary>
    sealed class DialogOverLobby : Behaviour
    {
        protected override void update()
        {
            if (SceneObject.findWithName(LobbyScene.canvasName) == null || CanvasGlobal.instance == null) return;
            CanvasGlobal.showDialogTwoButton("Out of stamina", "Stamina refills over time. Wait for it, or get more in the shop.", "Later", "Shop")
                .setActionOnRightButtonClick(CanvasGlobal.showPopupBuyStamina);
            sceneObject.destroy();
        }
    }
}
