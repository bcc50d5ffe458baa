using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>
/// The corner events that run over several turns, with one notice each under the HUD's top bar while they run: a
/// locked corner counts down the arrivals of every player, the start chance counts down its owner's arrivals and
/// gives a legendary gem when the owner passes the start tile in time, and the lucky cat's pot grows with every
/// double and is paid to whoever lands on its corner. An event runs while its notice exists.
/// </summary>
public partial class NotifyTileEventCorner : Behaviour,
    IEventListener<OnAddNotifyTileEventCornerEvent>, IEventListener<OnPlayerReachedTile>, IEventListener<OnPlayerReachedNewRound>,
    IEventListener<OnRollingDoubleEvent>, IEventListener<OnMiniGameActionEvent>, IEventListener<OnChangedTileEventCorner>
{
    public const int LOCK_CORNER_TURNS = 6;
    public const int CHANCE_START_TURNS = 4;
    public const float toastSeconds = 1.5f;

    /// <summary>The notice row copied once per running event.</summary>
    public Template? template;

    /// <summary>Parent of the notices; hidden while a tile event's screen shows. It must not carry this component.</summary>
    public SceneObject? layout;

    public readonly Dictionary<TileEvent, Sprite?> mapIconTileEventCorner = new();

    public Player? chanceStartPlayer;
    public int chanceStartTurnsLeft;
    public int luckyCatCoin;
    public int lockCornerTurnsLeft;

    public readonly Dictionary<TileEvent, ILvNotifyTileEventCorner> mapNotify = new();

    public bool isRunning(TileEvent tileEvent) => mapNotify.TryGetValue(tileEvent, out var row) && row.isAlive();

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnAddNotifyTileEventCornerEvent>();
        this.StartEventListener<OnPlayerReachedTile>();
        this.StartEventListener<OnPlayerReachedNewRound>();
        this.StartEventListener<OnRollingDoubleEvent>();
        this.StartEventListener<OnMiniGameActionEvent>();
        this.StartEventListener<OnChangedTileEventCorner>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnAddNotifyTileEventCornerEvent>();
        this.StopEventListener<OnPlayerReachedTile>();
        this.StopEventListener<OnPlayerReachedNewRound>();
        this.StopEventListener<OnRollingDoubleEvent>();
        this.StopEventListener<OnMiniGameActionEvent>();
        this.StopEventListener<OnChangedTileEventCorner>();
        base.onDisable();
    }

    /// <summary>Starts or restarts a corner event and shows or refreshes its notice.</summary>
    public void addNotifyTileEventCorner(TileEvent tileEvent)
    {
        switch (tileEvent)
        {
            case TileEvent.LockCorner:
                lockCornerTurnsLeft = LOCK_CORNER_TURNS;
                // a new lock moves the lock: the corner locked before opens with a new event, unless the new lock is
                // on that same corner (it was just announced as changing), which only restarts the count
                if (lockedCorner() is { } earlier)
                {
                    removeNotify(TileEvent.LockCorner);
                    if (!ReferenceEquals(earlier, changingCorner)) reopen(earlier);
                }
                changingCorner = null;
                break;
            case TileEvent.LuckyCat:
                luckyCatCoin = 0;
                break;
            case TileEvent.ChanceStart:
                chanceStartTurnsLeft = CHANCE_START_TURNS;
                chanceStartPlayer = GcRokalt.instance?.currentPlayerRollDice;
                chanceStartRewardQueued = false;
                break;
        }
        if (mapNotify.TryGetValue(tileEvent, out var row) && row.isAlive())
        {
            row.updatpeTextNotification();
            return;
        }
        mapNotify.Remove(tileEvent);
        var created = template?.instantiate<ILvNotifyTileEventCorner>(layout ?? sceneObject);
        if (created == null)
        {
            Log.warning($"corner notice: no row for {tileEvent}; the event runs without one");
            return;
        }
        mapNotify[tileEvent] = created;
        created.setData(this, tileEvent);
    }

    /// <summary>The notice text: the pot, or the arrivals left; empty for any other event.</summary>
    public string getStringNotifyTileEventCorner(TileEvent tileEvent) => tileEvent switch
    {
        TileEvent.LuckyCat => GameText.format(TextKeys.cornerLuckyCatFormat, luckyCatCoin),
        TileEvent.ChanceStart => GameText.format(TextKeys.cornerChanceStartFormat, chanceStartTurnsLeft),
        TileEvent.LockCorner => GameText.format(TextKeys.cornerLockFormat, lockCornerTurnsLeft),
        _ => "",
    };

    public void OnEvent(OnAddNotifyTileEventCornerEvent e) => addNotifyTileEventCorner(e.tileEvent);

    public void OnEvent(OnPlayerReachedTile e)
    {
        var player = e.player;
        if (!player.isAlive()) return;
        countDownChanceStart(player);
        if (e.tile.isAlive() && e.tile.tileEvent == TileEvent.LuckyCat) payLuckyCat(player);
        countDownLock();
        changingCorner = null;
    }

    public void OnEvent(OnRollingDoubleEvent e)
    {
        if (!isRunning(TileEvent.LuckyCat)) return;
        var dice = UiRollingDice.instance?.listDice;
        if (dice == null || dice.Count == 0 || !dice[0].isAlive()) return;
        luckyCatCoin += dice[0].value;
        refreshNotify(TileEvent.LuckyCat);
    }

    public void OnEvent(OnMiniGameActionEvent e) => layout?.setActive(!e.isShowingMiniGame);

    /// <summary>The event on that corner is being replaced: its notice goes (for a lock this ends its count).</summary>
    public void OnEvent(OnChangedTileEventCorner e)
    {
        changingCorner = e.tile.alive();
        if (changingCorner != null) removeNotify(changingCorner.tileEvent);
    }

    // the corner announced as changing last; a lock raised right after it targets it
    Tile? changingCorner;

    void countDownChanceStart(Player player)
    {
        if (!ReferenceEquals(player, chanceStartPlayer) || !isRunning(TileEvent.ChanceStart)) return;
        chanceStartTurnsLeft--;
        if (chanceStartTurnsLeft > 0)
        {
            refreshNotify(TileEvent.ChanceStart);
            return;
        }
        CanvasGlobal.showToast(GameText.get(TextKeys.cornerChanceEnded), toastSeconds);
        removeNotify(TileEvent.ChanceStart);
    }

    void countDownLock()
    {
        if (!isRunning(TileEvent.LockCorner)) return;
        lockCornerTurnsLeft--;
        refreshNotify(TileEvent.LockCorner);
        if (lockCornerTurnsLeft != 0) return;
        removeNotify(TileEvent.LockCorner);
        if (lockedCorner() is { } corner) reopen(corner);
    }

    Tile? lockedCorner() => GcRokalt.instance?.stageMap?.listTileCorner.Find(c => c.isAlive() && c.tileEvent == TileEvent.LockCorner);

    static void reopen(Tile corner)
    {
        var map = GcRokalt.instance?.stageMap;
        if (map.isAlive()) corner.updateTileEvent(map.getTileEventCornerAvailable());
    }

    void refreshNotify(TileEvent tileEvent)
    {
        if (mapNotify.TryGetValue(tileEvent, out var row) && row.isAlive()) row.updatpeTextNotification();
    }

    public void removeNotify(TileEvent tileEvent)
    {
        if (!mapNotify.Remove(tileEvent, out var row) || !row.isAlive()) return;
        SceneObject.destroy(row.sceneObject);
    }
}
