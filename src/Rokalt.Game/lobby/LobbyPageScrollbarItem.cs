/*
 * Places and animates a page button and turns its taps into page changes. The panel calls init
 * first, then AddButtonClick; on a page change it calls unfocus on the old button, focus on the
 * new one, then reAlignOnMainPageChanged across the bar. Button width and the extended flag are
 * read from the live panel, so the geometry follows LobbyMainPanel.instance. On an extended bar,
 * focus slides the focused button and alignTo slides its neighbours.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One button of the lobby's page bar. Its x is an anchored position about the bar's centre: slot s lies at
/// button width x s - 540. The focused button grows its label and, on an extended bar, takes two slots.
/// </summary>
public class LobbyPageScrollbarItem : Behaviour
{
    public const float tweenDuration = 0.3f;
    public const float focusScale = 1.25f;
    public static readonly Color unfocusedLabelColor = new(188 / 255f, 188 / 255f, 188 / 255f, 1);

    public Button? buttonClick;
    public SceneObject? fx;
    public SceneObject? iconLocked;
    public Transform? scaler;
    public Text? textPageLabel;
    public Color focusLabelColor = Color.white;

    public int pageIndex { get; private set; }
    public bool isFocused { get; private set; }

    RcCallback<bool, int>? pageUnlockedChecker;
    Action<int>? lockedTap;

    bool isUnlocked => pageUnlockedChecker?.Invoke(pageIndex) ?? true;

    static LobbyMainPanel? panel => LobbyMainPanel.instance;

    static float buttonWidth => panel?.pageButtonWidth ?? LobbyMainPanel.DESIGN_WIDTH;

    static bool extended => panel?.extendScrollbarMainPage ?? false;

    public static float slotX(float slot, float width) => width * slot - LobbyMainPanel.DESIGN_WIDTH / 2;

    public void init(int pageIndex, RcCallback<bool, int>? checker, Action<int>? lockedTap)
    {
        this.pageIndex = pageIndex;
        pageUnlockedChecker = checker;
        this.lockedTap = lockedTap;
        iconLocked.alive()?.setActive(!isUnlocked);
        unfocus();
        // Deferred so that the panel's start has picked its first page before the button is placed
        // around it; duration 0 sets the position without a slide.
        this.invokeDelayed(0, () => alignTo(panel?.currentPageIndex ?? 0, 0));
    }

    public void focus()
    {
        isFocused = true;
        var width = extended ? 2 * buttonWidth : buttonWidth;
        if (rectTransform is { } rt)
        {
            rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
            // Five pages on an extended bar give a width of 1080 / 6 = 180; focused page 2 is 360
            // wide, centred at slot 3: 180 x 3 - 540 = 0.
            rt.doAnchorPosX(slotX(extended ? pageIndex + 1 : pageIndex + 0.5f, buttonWidth), tweenDuration).setLink(sceneObject);
        }
        fx.alive()?.setActive(true);
        scaler.alive()?.doScale(focusScale, tweenDuration).setLink(sceneObject);
        textPageLabel.alive()?.doColor(focusLabelColor, tweenDuration).setLink(sceneObject);
    }

    public void unfocus()
    {
        isFocused = false;
        if (rectTransform is { } rt) rt.sizeDelta = new Vector2(buttonWidth, rt.sizeDelta.Y);
        fx.alive()?.setActive(false);
        scaler.alive()?.doScale(1, tweenDuration).setLink(sceneObject);
        textPageLabel.alive()?.doColor(unfocusedLabelColor, tweenDuration).setLink(sceneObject);
    }

    /// <summary>The slot of this button while page <paramref name="mainPage"/> is current.</summary>
    public float slotFor(int mainPage) => extended && mainPage < pageIndex ? pageIndex + 1.5f : pageIndex + 0.5f;

    /// <summary>
    /// With page 2 current at width 180, page 1 sits at slot 1.5 (x -270) and page 3 at slot 4.5 (x
    /// 270), beside the wide button.
    /// </summary>
    void alignTo(int mainPage, float duration)
    {
        if (rectTransform is not { } rt) return;
        // the focused button on an extended bar keeps the wide slot focus gave it
        var slot = isFocused && extended ? pageIndex + 1 : slotFor(mainPage);
        var x = slotX(slot, buttonWidth);
        if (duration <= 0) rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
        else rt.doAnchorPosX(x, duration).setLink(sceneObject);
    }

    public void reAlignOnMainPageChanged(int mainPage)
    {
        // Without extension a slot does not depend on the current page, so nothing has to move.
        if (extended && !isFocused) alignTo(mainPage, tweenDuration);
    }

    public void AddButtonClick(Action<int> onClick)
    {
        buttonClick.alive()?.onClick.addListener(() =>
        {
            // Asked at tap time, so a page unlocked after init opens without a new listener.
            if (isUnlocked) onClick(pageIndex);
            else lockedTap?.Invoke(pageIndex);
        });
    }
}
