using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The lobby's five pages side by side in a paged scroll view. It decides the current page (only through
/// <see cref="goToPage"/>), slides the handle along the page bar, cross-fades its three music players by page and
/// refreshes the pages' red dots one frame after a notification check. It starts on the world page.
/// </summary>
public partial class LobbyMainPanel : Behaviour, BackPressListener, IEventListener<OnProductPackageRewarded>, IEventListener<CheckNotificationEvent>
{
    public const int PAGE_HERO_INDEX = 0;
    public const int PAGE_RELIC_INDEX = 1;
    public const int PAGE_WORLD_INDEX = 2;
    public const int PAGE_RESEARCH_INDEX = 3;
    public const int PAGE_SHOP_INDEX = 4;
    public const float DESIGN_WIDTH = 1080;
    public const float DESIGN_HEIGHT = 1920;
    public const float BGM_FADE_DURATION = 0.5f;

    static readonly RuntimeSlot<LobbyMainPanel> registered = new();

    public static LobbyMainPanel? instance => registered.value.alive();

    public ScrollRectBase? scrollView;
    public RectTransform? cellMatch;
    public RectTransform? scrollBarHand;
    public bool extendScrollbarMainPage;
    public List<LobbyPageView?> pageViews = new();
    public MusicPlayer? bgmRelic;
    public MusicPlayer? bgmBattle;
    public MusicPlayer? bgmResearch;

    /// <summary>The page bar's buttons, in page order; the panel drives them.</summary>
    public List<LobbyPageScrollbarItem?> pageBarItems = new();

    /// <summary>The reached stage index from which each page opens; the world page is always open.</summary>
    public int[] pageUnlockStageIndex = [0, 0, 0, 0, 0];

    public int currentPageIndex { get; private set; }
    public int pageCount { get; private set; }
    public float pageButtonWidth { get; private set; }

    protected override void awake()
    {
        registered.value = this;
        pageCount = pageViews.Count;
        pageButtonWidth = DESIGN_WIDTH / Math.Max(1, extendScrollbarMainPage ? pageCount + 1 : pageCount);
        if (scrollView != null)
        {
            scrollView.SetWhole(cellMatch, pageCount);
            scrollView.ValueChanged = p => onScrollValueChanged(p.X, p.Y);
            scrollView.EndDragItem = EndDragItem;
        }
        GameContext.setTimeScale(1);
        initAudioListenerVolume();
    }

    static void initAudioListenerVolume()
    {
        AudioListener.volume = 0;
        Tween.to(() => AudioListener.volume, v => AudioListener.volume = v, 1f, BGM_FADE_DURATION).setEase(Ease.Linear);
    }

    protected override void start()
    {
        for (var i = 0; i < pageViews.Count; i++) pageViews[i].alive()?.init(i, isPageUnlocked);
        for (var i = 0; i < pageBarItems.Count; i++)
        {
            if (pageBarItems[i].alive() is not { } item) continue;
            item.init(i, isPageUnlocked, onLockedPageTapped);
            item.AddButtonClick(goToPage);
        }
        // the view opens where the lobby starts, so the world page does not slide in from the first page
        scrollView.alive()?.SetPage(PAGE_WORLD_INDEX, false);
        goToPage(PAGE_WORLD_INDEX);
        bgmBattle.alive()?.playClip(1);
        Log.info($"lobby: on the world page, stage {StageProgress.stageIdOf(ButtonPlay.stageIndexToPlay)} to play, stamina {Stamina.stamina}, gold {CoinResource.value}, diamonds {DiamondResource.value}");
    }

    /// <summary>The world page is always open; another opens once the reached stage is at its unlock index.</summary>
    public bool isPageUnlocked(int pageIndex)
    {
        if (pageIndex == PAGE_WORLD_INDEX) return true;
        if (pageIndex < 0 || pageIndex >= pageCount) return false;
        var unlockAt = pageIndex < pageUnlockStageIndex.Length ? pageUnlockStageIndex[pageIndex] : 0;
        return StageProgress.reachedIndex >= unlockAt;
    }

    void onLockedPageTapped(int pageIndex)
    {
        var unlockAt = pageIndex < pageUnlockStageIndex.Length ? pageUnlockStageIndex[pageIndex] : 0;
        CanvasGlobal.showToast(GameText.format(TextKeys.lobbyPageLockedFormat, StageProgress.stageIdOf(unlockAt)), CanvasGlobal.notBuiltToastSeconds);
    }

    /// <summary>
    /// The one way to change page. The music rule runs first, also for the current page; a locked or current page
    /// changes nothing more.
    /// </summary>
    public void goToPage(int nextPage)
    {
        switchPageMusic(currentPageIndex, nextPage);
        if (nextPage == currentPageIndex || !isPageUnlocked(nextPage)) return;
        scrollView.alive()?.SetPage(nextPage, true);
        pageViews.ElementAtOrDefault(currentPageIndex).alive()?.hide(0.5f);
        pageViews.ElementAtOrDefault(nextPage).alive()?.show();
        pageBarItems.ElementAtOrDefault(currentPageIndex).alive()?.unfocus();
        currentPageIndex = nextPage;
        pageBarItems.ElementAtOrDefault(nextPage).alive()?.focus();
        foreach (var item in pageBarItems) item.alive()?.reAlignOnMainPageChanged(nextPage);
        EventBus.TriggerEvent(new UpdateLobbyHudEvent(hudOf(nextPage)));
    }

    /// <summary>The lobby HUD a page asks for.</summary>
    public static LobbyPage hudOf(int pageIndex) => pageIndex switch
    {
        PAGE_HERO_INDEX => LobbyPage.Hero,
        PAGE_RELIC_INDEX => LobbyPage.Challenge,
        PAGE_RESEARCH_INDEX => LobbyPage.Talent,
        PAGE_SHOP_INDEX => LobbyPage.Shop,
        _ => LobbyPage.Battle,
    };

    /// <summary>A drag settled on <paramref name="pageIndex"/>: go there, or to the nearest open page on that side, or back.</summary>
    public void EndDragItem(int pageIndex)
    {
        if (isPageUnlocked(pageIndex))
        {
            goToPage(pageIndex);
            return;
        }
        var c = currentPageIndex;
        var found = -1;
        for (var p = 0; p < pageCount; p++)
        {
            if ((pageIndex - c) * (p - c) <= 0 || !isPageUnlocked(p)) continue;
            found = p;
            // left of c the last one in list order is the nearest; right of c the first
            if (pageIndex > c) break;
        }
        if (found >= 0) goToPage(found);
        else scrollView.alive()?.SetPage(c, true);
    }

    /// <summary>The handle follows the scroll position; the current page hears how far the view is from it.</summary>
    public void onScrollValueChanged(float x, float y)
    {
        if (scrollBarHand.alive() is { } hand)
        {
            var p = hand.anchoredPosition;
            p.X = handleX(x, pageCount, pageButtonWidth);
            hand.anchoredPosition = p;
        }
        pageViews.ElementAtOrDefault(currentPageIndex).alive()?.onScrollAway(MathF.Abs(currentPageIndex - x * (pageCount - 1)));
    }

    /// <summary>The handle's x about the bar's centre at scroll position <paramref name="x"/> (0 first page, 1 last).</summary>
    public static float handleX(float x, int pageCount, float buttonWidth) => (x * (pageCount - 1) - ((pageCount + 1) * 0.5f - 1)) * buttonWidth;

    public bool onBackPress() => false;

    protected override void onEnable()
    {
        BackPressHandler.addListener(this);
        this.StartEventListener<OnProductPackageRewarded>();
        this.StartEventListener<CheckNotificationEvent>();
        scheduleNotificationRefresh();
    }

    protected override void onDisable()
    {
        BackPressHandler.removeListener(this);
        this.StopEventListener<OnProductPackageRewarded>();
        this.StopEventListener<CheckNotificationEvent>();
    }

    public void OnEvent(OnProductPackageRewarded e) => scheduleNotificationRefresh();

    public void OnEvent(CheckNotificationEvent e) => scheduleNotificationRefresh();

    void scheduleNotificationRefresh() => this.invokeDelayed(0, refreshPageNotifications);

    public void refreshPageNotifications()
    {
        foreach (var page in pageViews) page.alive()?.getComponent<NotificationNode>()?.refreshNotification();
    }
}
