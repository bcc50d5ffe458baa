using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The battle of a battle, elite or boss tile: it places the fighters and the tile's enemies (a
/// <see cref="BattleArena"/> in the board's world, laid out in design pixels over the camera's view), slides its banner
/// across, starts the fight, shows the result of the first end of battle, and exits through the roll button, its
/// 15-s countdown, or 2 s after the result for a computer opponent. The exit runs once; the close collects the reward
/// gems and then continues the turn. Waits are on the run clock, the banner and the result mark on engine time.
/// </summary>
public partial class PopupBattle : PopupLocal
{
    public const float bannerDelay = 0.5f;
    public const float bannerInSeconds = 0.4f;
    public const float bannerHoldSeconds = 0.8f;
    public const float bannerOutSeconds = 0.4f;
    public const float bannerOffX = 1000f;
    public const float resultScaleSeconds = 0.3f;
    public const int exitCountdownSeconds = 15;
    public const float botExitDelay = 2f;

    /// <summary>Where the arena's origin stands on screen (design pixels from the top-left): the middle of the view above the buttons.</summary>
    public static readonly Vector2 arenaScreenPoint = new(540, 720);

    static readonly RuntimeSlot<PopupBattle> registered = new();

    /// <summary>The battle popup that woke last; none once it is destroyed.</summary>
    public static PopupBattle? instance => registered.value.alive();

    /// <summary>The banner that slides in and out before the fight.</summary>
    public SceneObject? frameBattle;

    /// <summary>The result mark: positive for a win, negative for a loss; starts at scale 0.</summary>
    public ItemNode? nodeResult;

    public TileEvent tileEvent { get; private set; }

    /// <summary>The fight, in the board's world; it goes with the popup.</summary>
    public BattleArena? arena { get; private set; }

    public List<Enemy> listEnemy => arena?.listEnemy ?? new List<Enemy>();

    public List<PlayerAttackingBattle> listPlayerAttacking => arena?.listPlayerAttacking ?? new List<PlayerAttackingBattle>();

    public GameResult result { get; private set; } = GameResult.None;

    // the banner's resting x, read before it first moves; it slides in from the left of it and out to the right
    float bannerRestX;

    protected override void awake()
    {
        base.awake();
        registered.value = this;
        if (frameBattle.isAlive()) bannerRestX = frameBattle.transform.localPosition.X;
    }

    public void setData(Player? player, TileEvent tileEvent, Action? callback)
    {
        this.player = player;
        this.tileEvent = tileEvent;
        this.callback = callback;
        result = GameResult.None;
        if (!player.isAlive())
        {
            Log.warning($"battle popup: no player for {tileEvent}; it exits at once", path);
            onClickExit();
            return;
        }
        setUpBattle(onBattle);
    }

    void setUpBattle(Action onComplete)
    {
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Fighting);
        arena = makeArena();
        arena.setUpBattle(player!, tileEvent);
        if (nodeResult.isAlive())
        {
            nodeResult.setInactive();
            nodeResult.transform.localScale = Vector3.Zero;
        }
        moveBannerTo(bannerRestX - bannerOffX);
        GcRokalt.waitOrRunNow(bannerDelay, () => playBanner(onComplete));
    }

    BattleArena makeArena()
    {
        SceneObject.destroy(arena?.sceneObject);
        var view = Camera.main;
        return Runtime.current.build(() =>
        {
            var obj = new SceneObject("Battle");
            if (view != null)
            {
                // a design pixel of the arena is a pixel of the screen however the camera moves or zooms during the fight
                obj.addComponent<ViewAnchor>().screenPoint = arenaScreenPoint;
            }
            else
            {
                obj.transform.localScale = Vector3.One / BattleFigures.figureScale;
            }
            return obj.addComponent<BattleArena>();
        });
    }

    void playBanner(Action onComplete)
    {
        if (!this.isAlive() || isExited) return;
        if (!frameBattle.isAlive())
        {
            onComplete();
            return;
        }
        var banner = frameBattle.transform;
        moveBannerTo(bannerRestX - bannerOffX);
        Tween.sequence()
            .append(banner.doLocalMoveX(bannerRestX, bannerInSeconds).setEase(Ease.OutQuad))
            .appendInterval(bannerHoldSeconds)
            .append(banner.doLocalMoveX(bannerRestX + bannerOffX, bannerOutSeconds).setEase(Ease.InBack))
            .appendCallback(onComplete)
            .setLink(frameBattle);
    }

    void moveBannerTo(float x)
    {
        if (!frameBattle.isAlive()) return;
        var banner = frameBattle.transform;
        banner.localPosition = new Vector3(x, banner.localPosition.Y, banner.localPosition.Z);
    }

    void onBattle()
    {
        if (!this.isAlive() || isExited || arena == null) return;
        arena.onBattleEnded = onEndBattle;
        arena.onBattle();
    }

    /// <summary>The arena hears the end of battle and calls this once, after stopping every fighter and enemy.</summary>
    void onEndBattle(GameResult gameResult)
    {
        if (!this.isAlive() || isExited || result != GameResult.None) return;
        result = gameResult;
        showResult(gameResult);
    }

    void showResult(GameResult gameResult)
    {
        if (nodeResult.isAlive())
        {
            nodeResult.setPositive(gameResult == GameResult.Win);
            nodeResult.transform.localScale = Vector3.Zero;
            nodeResult.transform.doScale(Vector3.One, resultScaleSeconds).setEase(Ease.OutBack).setLink(nodeResult.sceneObject);
        }
        // the main player's death ended the run: its end closes this popup, no exit is offered
        if (GcRokalt.instance is { isEnded: true }) return;
        startExitCountdown(exitCountdownSeconds);
    }

    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        if (player.isAlive() && player.isMain)
        {
            OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Exit);
            return;
        }
        // a computer opponent leaves by itself; one that died here already passed its turn as it died
        GcRokalt.waitOrRunNow(botExitDelay, onClickExit);
    }

    protected override void onExit()
    {
        base.onExit();
        if (sceneObject.activeInHierarchy) Close(onClosedBattle);
        else onClosedBattle();
    }

    /// <summary>The end of the close: the reward gems go to the player, then the turn goes on, or the stage is won.</summary>
    void onClosedBattle()
    {
        var owner = player;
        var next = callback;
        callback = null;
        var wonStage = GcRokalt.isStageWinningBattle(owner, tileEvent, result);
        SceneObject.destroy(arena?.sceneObject);
        if (owner.isAlive())
            owner.getGemItemReward(() =>
            {
                if (wonStage) GcRokalt.instance?.winGame();
                next?.Invoke();
            });
        else next?.Invoke();
        if (owner != null) OnClosePopupBattle.trigger(owner);
    }

    protected override void onDestroy()
    {
        SceneObject.destroy(arena?.sceneObject);
        base.onDestroy();
    }
}
