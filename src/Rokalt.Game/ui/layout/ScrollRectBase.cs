using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// A scroll view that, in page mode, settles on whole pages: an animated page change eases the position there at
/// a rate of 7 per second of scaled frame time and snaps within 2 units; a drag release flips a page on a fast flick
/// (skipping locked pages) or settles on the page under the view. Paging follows the view's own axis, horizontal
/// first. Drags pass only while <see cref="bUseScrollEvent"/> and <see cref="_usegrag"/> are set and
/// <see cref="DragDisableForce"/> is not.
/// </summary>
public class ScrollRectBase : ScrollRect, IPointerClickHandler
{
    public const float approachRate = 7f;
    public const float snapDistance = 2f;

    public Action<PointerEventData>? BeginDrag;
    public Action<PointerEventData>? Drag;
    public Action<PointerEventData>? EndDrag;
    public Action? OnClick;

    /// <summary>The page a drag settled on.</summary>
    public Action<int>? EndDragItem;

    public Action<Vector2>? ValueChanged;

    /// <summary>The position along the paging axis last reported (0..1).</summary>
    public float scrollpercent;

    public bool UseWhole;
    public bool _usegrag = true;
    public bool DragDisableForce;
    public bool bUseScrollEvent = true;

    /// <summary>Drag movement in one step from which a release flips to the next page.</summary>
    public float SpeedCritical = 20f;

    public float Whole_PerOne;
    public int Whole_Count;
    public float AllWidth;

    /// <summary>Pages a drag may not settle on; null when every page is open.</summary>
    public bool[]? mLocks;

    public int currentPage { get; private set; }
    public float scrollendpos { get; private set; }
    public float speed { get; private set; }

    Action? mPageAniFinish;
    bool pageDragging;
    bool sendFinish = true;
    bool settled = true;
    bool gotoStart;
    float gotoValue, gotoTemp;

    bool pagesHorizontally => horizontal || !vertical;

    protected override void awake()
    {
        base.awake();
        onValueChanged.setListener(p =>
        {
            scrollpercent = pagesHorizontally ? p.X : p.Y;
            ValueChanged?.Invoke(p);
        });
    }

    /// <summary>Page mode with <paramref name="count"/> pages of <paramref name="cellMatch"/>'s size along the axis.</summary>
    public void SetWhole(RectTransform? cellMatch, int count)
    {
        UseWhole = true;
        if (cellMatch == null) return;
        Whole_PerOne = pagesHorizontally ? cellMatch.rect.width : cellMatch.rect.height;
        Whole_Count = count;
        AllWidth = Whole_PerOne * Math.Max(0, count - 1);
        if (content == null) return;
        var viewRect = (viewport ?? rectTransform)!.rect;
        var size = content.sizeDelta;
        if (pagesHorizontally) size.X = viewRect.width + AllWidth; else size.Y = viewRect.height + AllWidth;
        content.sizeDelta = size;
    }

    /// <summary>The normalised position of a page; a single page (nothing to scroll) is at 0.</summary>
    public float positionOf(int page) => AllWidth > 0 ? Whole_PerOne * page / AllWidth : 0f;

    /// <summary>Moves to a page; animated, <paramref name="onFinish"/> runs once when it settles, instant at once.</summary>
    public void SetPage(int page, bool animate, Action? onFinish = null)
    {
        mPageAniFinish = onFinish;
        currentPage = page;
        scrollendpos = positionOf(page);
        stopMovement();
        if (animate)
        {
            sendFinish = false;
            settled = false;
            return;
        }
        setAxis(scrollendpos);
        settled = true;
        sendFinish = true;
        mPageAniFinish = null;
        onFinish?.Invoke();
    }

    /// <summary>The page under the view now.</summary>
    public int GetPage() => clampPage((int)(scrollpercent * Whole_Count));

    int clampPage(int page) => Math.Clamp(page, 0, Math.Max(0, Whole_Count - 1));

    /// <summary>The nearest open page from <paramref name="currentindex"/> in the direction; itself when none is open.</summary>
    public int GetNextUnlock(int currentindex, bool left)
    {
        var step = left ? -1 : 1;
        if (mLocks == null) return currentindex + step;
        for (var i = currentindex + step; i >= 0 && i < mLocks.Length; i += step)
            if (!mLocks[i]) return i;
        return currentindex;
    }

    /// <summary>Scrolls the content to <paramref name="value"/> along the axis, at once or a fifth of the way each frame.</summary>
    public void Goto(float value, bool playanimation)
    {
        if (content == null) return;
        if (!playanimation)
        {
            setAnchored(value);
            return;
        }
        gotoValue = value;
        gotoTemp = pagesHorizontally ? content.anchoredPosition.X : content.anchoredPosition.Y;
        gotoStart = true;
    }

    public void onPointerClick(PointerEventData eventData) => OnClick?.Invoke();

    bool dragAllowed => bUseScrollEvent && _usegrag && !DragDisableForce;

    public override void onBeginDrag(PointerEventData eventData)
    {
        if (!dragAllowed) return;
        base.onBeginDrag(eventData);
        if (UseWhole)
        {
            pageDragging = true;
            sendFinish = false;
        }
        BeginDrag?.Invoke(eventData);
    }

    public override void onDrag(PointerEventData eventData)
    {
        if (!dragAllowed) return;
        base.onDrag(eventData);
        if (UseWhole) speed = pagesHorizontally ? eventData.delta.X : eventData.delta.Y;
        Drag?.Invoke(eventData);
    }

    public override void onEndDrag(PointerEventData eventData)
    {
        base.onEndDrag(eventData);
        EndDrag?.Invoke(eventData);
        if (!UseWhole || !pageDragging) return;
        if (MathF.Abs(speed) >= SpeedCritical)
        {
            // a flick to the right shows the page on the left
            currentPage = clampPage(GetNextUnlock(currentPage, speed > 0));
        }
        else
        {
            var under = GetPage();
            var locked = mLocks != null && (under >= mLocks.Length || mLocks[under]);
            if (!locked) currentPage = under;
        }
        settled = false;
        pageDragging = false;
        speed = 0;
        stopMovement();
        scrollendpos = positionOf(currentPage);
        EndDragItem?.Invoke(currentPage);
    }

    protected override void update()
    {
        if (gotoStart && content != null)
        {
            var position = pagesHorizontally ? content.anchoredPosition.X : content.anchoredPosition.Y;
            if (MathF.Abs(gotoTemp - gotoValue) < 3) gotoStart = false;
            gotoTemp = position + (gotoValue - position) * 0.2f;
            setAnchored(gotoTemp);
        }
        if (!UseWhole || pageDragging || sendFinish) return;
        if (!settled)
        {
            var position = axisValue();
            position += (scrollendpos - position) * Math.Clamp(Time.deltaTime * approachRate, 0, 1);
            if (MathF.Abs(position - scrollendpos) * AllWidth < snapDistance)
            {
                position = scrollendpos;
                settled = true;
            }
            setAxis(position);
        }
        if (!settled) return;
        sendFinish = true;
        var finish = mPageAniFinish;
        mPageAniFinish = null;
        finish?.Invoke();
    }

    float axisValue() => pagesHorizontally ? horizontalNormalizedPosition : verticalNormalizedPosition;

    void setAxis(float value)
    {
        if (pagesHorizontally) horizontalNormalizedPosition = value;
        else verticalNormalizedPosition = value;
    }

    void setAnchored(float value)
    {
        var p = content!.anchoredPosition;
        if (pagesHorizontally) p.X = value; else p.Y = value;
        content.anchoredPosition = p;
    }
}
