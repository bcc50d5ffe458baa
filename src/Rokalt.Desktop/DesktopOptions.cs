using System.Globalization;
using Rokalt.Game.Data;

namespace Rokalt.Desktop;

/// <summary>The command line: window size, data folder, seed, a frame limit and a last-frame screenshot.</summary>
public sealed class DesktopOptions
{
    public int windowWidth = 540;
    public int windowHeight = 960;
    public string? dataDir;
    public int? seed;
    public int? frames;
    public string? screenshot;
    public bool headless;
    public string? font;

    /// <summary>Where the baked art is kept between starts; null is the user's cache folder (XDG_CACHE_HOME/Rokalt).</summary>
    public string? cacheDir;

    /// <summary>Runs the game and opens a two-button dialog over the lobby once it is shown.</summary>
    public bool dialog;

    /// <summary>Opens the SDK test screen instead of the game.</summary>
    public bool sdkTest;
    public bool shopTest;

    /// <summary>Measures the frame time of the benchmark scene over this many frames, uncapped, and reports it.</summary>
    public int? benchFrames;

    /// <summary>Shows the engine's fixture scene (widgets, a figure in two poses, a particle burst) instead of the game.</summary>
    public bool fixture;

    /// <summary>Shows the animation stand-ins: a figure in two poses and a particle burst.</summary>
    public bool showcase;

    /// <summary>Bakes the game's art and writes its contact sheet to this PNG, then quits (no window needed).</summary>
    public string? contactSheet;

    /// <summary>Starts a run of this stage straight away instead of the lobby.</summary>
    public int? runStage;

    /// <summary>With a run: ends it, with its screenshot, at the first frame where a battle shows several damage numbers.</summary>
    public bool untilBattle;

    /// <summary>With a run: every event tile of the stage holds this event, so its screen comes up on the first landings.</summary>
    public TileEvent? tileEvent;

    /// <summary>With a run: from the first turn on, the boss bonus flash shows over the board, again and again (nothing in a run opens it).</summary>
    public bool bossBonus;

    /// <summary>Ends the program, with its screenshot, once a run's result shows its rewards.</summary>
    public bool untilResult;

    /// <summary>Saves every lobby page and popup, filled with sample data, to one PNG each in this folder, then quits.</summary>
    public string? gallery;
    /// <summary>Measures the window (start, frame rates, memory, the draw list replayed alone), logs "report:" lines and ends.</summary>
    public bool report;

    /// <summary>The engine's time scale for the whole session: a fast-forward for watching long flows (1 to 16).</summary>
    public float speed = 1;

    public const string usage = "usage: Rokalt [--window WxH] [--data-dir DIR] [--cache-dir DIR] [--seed N] [--frames N] [--screenshot PATH] [--headless] [--font FILE] [--bench-frames N] [--fixture] [--showcase] [--contact-sheet PATH] [--dialog] [--sdk-test] [--shop-test] [--run STAGE [--until-battle] [--tile EVENT] [--boss-bonus]] [--until-result] [--speed N] [--gallery DIR] [--report]";

    public static DesktopOptions? parse(string[] args, out string? error)
    {
        var o = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string? next() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                case "--window":
                    var size = next()?.Split('x');
                    if (size is not { Length: 2 } || !int.TryParse(size[0], CultureInfo.InvariantCulture, out o.windowWidth)
                        || !int.TryParse(size[1], CultureInfo.InvariantCulture, out o.windowHeight) || o.windowWidth < 90 || o.windowHeight < 160)
                    {
                        error = "--window takes WxH, at least 90x160";
                        return null;
                    }
                    break;
                case "--data-dir":
                    o.dataDir = next();
                    if (string.IsNullOrWhiteSpace(o.dataDir)) { error = "--data-dir takes a folder"; return null; }
                    break;
                case "--seed":
                    if (!int.TryParse(next(), CultureInfo.InvariantCulture, out var seed)) { error = "--seed takes a whole number"; return null; }
                    o.seed = seed;
                    break;
                case "--frames":
                    if (!int.TryParse(next(), CultureInfo.InvariantCulture, out var frames) || frames < 1) { error = "--frames takes a positive number"; return null; }
                    o.frames = frames;
                    break;
                case "--screenshot":
                    o.screenshot = next();
                    if (string.IsNullOrWhiteSpace(o.screenshot)) { error = "--screenshot takes a file path"; return null; }
                    break;
                case "--cache-dir":
                    o.cacheDir = next();
                    if (string.IsNullOrWhiteSpace(o.cacheDir)) { error = "--cache-dir takes a folder"; return null; }
                    break;
                case "--font":
                    o.font = next();
                    if (string.IsNullOrWhiteSpace(o.font)) { error = "--font takes a TrueType file"; return null; }
                    break;
                case "--bench-frames":
                    if (!int.TryParse(next(), CultureInfo.InvariantCulture, out var benchFrames) || benchFrames < 1) { error = "--bench-frames takes a positive number"; return null; }
                    o.benchFrames = benchFrames;
                    break;
                case "--sdk-test":
                    o.sdkTest = true;
                    break;
                case "--shop-test":
                    o.shopTest = true;
                    break;
                case "--dialog":
                    o.dialog = true;
                    break;
                case "--run":
                    if (!int.TryParse(next(), CultureInfo.InvariantCulture, out var stage) || stage < 1) { error = "--run takes a stage id"; return null; }
                    o.runStage = stage;
                    break;
                case "--until-battle":
                    o.untilBattle = true;
                    break;
                case "--tile":
                    if (!Enum.TryParse<TileEvent>(next(), ignoreCase: false, out var tile) || !Enum.IsDefined(tile) || tile == TileEvent.None)
                    {
                        error = "--tile takes a tile event name (Battle1, Forge, HeroRemain, ...)";
                        return null;
                    }
                    o.tileEvent = tile;
                    break;
                case "--boss-bonus":
                    o.bossBonus = true;
                    break;
                case "--until-result":
                    o.untilResult = true;
                    break;
                case "--speed":
                    if (!float.TryParse(next(), NumberStyles.Float, CultureInfo.InvariantCulture, out o.speed) || !(o.speed >= 1 && o.speed <= 16))
                    {
                        error = "--speed takes a number from 1 to 16";
                        return null;
                    }
                    break;
                case "--showcase":
                    o.showcase = true;
                    break;
                case "--fixture":
                    o.fixture = true;
                    break;
                case "--contact-sheet":
                    o.contactSheet = next();
                    if (string.IsNullOrWhiteSpace(o.contactSheet)) { error = "--contact-sheet takes a file path"; return null; }
                    break;
                case "--headless":
                    o.headless = true;
                    break;
                case "--gallery":
                    o.gallery = next();
                    if (string.IsNullOrWhiteSpace(o.gallery)) { error = "--gallery takes a folder"; return null; }
                    break;
                case "--report":
                    o.report = true;
                    break;
                default:
                    error = $"unknown option {arg}";
                    return null;
            }
        }
        if (o.untilBattle && o.untilResult)
        {
            error = "--until-battle and --until-result cannot go together";
            return null;
        }
        if (o.tileEvent != null && o.runStage == null)
        {
            error = "--tile needs --run STAGE";
            return null;
        }
        if (o.bossBonus && o.runStage == null)
        {
            error = "--boss-bonus needs --run STAGE";
            return null;
        }
        if (o.gallery != null && (o.runStage != null || o.headless || o.fixture || o.showcase || o.sdkTest || o.benchFrames != null))
        {
            error = "--gallery shows the lobby in a window: it goes with none of --run, --headless, --fixture, --showcase, --sdk-test, --bench-frames";
            return null;
        }
        if (o.report && (o.headless || o.benchFrames != null || o.untilBattle || o.untilResult))
        {
            error = "--report measures the window on its own: not with --headless, --bench-frames, --until-battle or --until-result";
            return null;
        }
        if (o.untilBattle && o.runStage == null)
        {
            error = "--until-battle needs --run STAGE";
            return null;
        }
        return o;
    }
}
