using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// One reel of the lucky slot: a strip of items, item 0 on top and each next one an item spacing lower. Its result is
/// item 0, known as soon as the strip is filled; the spin only shows it: the strip starts raised so its last item
/// sits in the window, and after 0.5 s slides down until item 0 does, 0.1 s per item, easing out, then runs its stop
/// action. The slide is an engine tween that holds while the run is paused.
/// </summary>
public class ILvLucky : Behaviour, IEventListener<OnGameplayPauseEvent>
{
    public const float itemSpacing = 165f;
    public const float secondsPerItem = 0.1f;
    public const float spinDelay = 0.5f;

    /// <summary>The strip's items, item 0 the result.</summary>
    public List<ILvLuckyItem> listLuckyItem = new();

    public Transform? layoutLuckyItem;

    /// <summary>The symbol above item 0, so the window's top row is not empty at rest; it is no result.</summary>
    public ILvLuckyItem? itemAbove;

    /// <summary>The outcome the reel stops on.</summary>
    public LuckyItemType typeItemReward { get; private set; }

    /// <summary>True from the moment the strip has come to rest.</summary>
    public bool isStopped { get; private set; }

    Tween spin;
    Action? onStopped;

    /// <summary>Seconds from the start of a spin to the stop of this reel.</summary>
    public float spinSeconds => spinDelay + listLuckyItem.Count * secondsPerItem;

    /// <summary>
    /// Fills the strip: every item of <paramref name="itemType"/>, or for 0 a random outcome each; the result is read
    /// at once and the spin starts.
    /// </summary>
    public void initData(LuckyItemType itemType)
    {
        isStopped = false;
        foreach (var item in listLuckyItem) item.setData(itemType);
        itemAbove.alive()?.setData(itemType);
        typeItemReward = listLuckyItem.Count > 0 ? listLuckyItem[0].type : itemType;
        var strip = layoutLuckyItem.alive();
        spin.kill();
        if (strip == null || listLuckyItem.Count == 0)
        {
            stopped();
            return;
        }
        strip.localPosition = new Vector3(strip.localPosition.X, (listLuckyItem.Count - 1) * itemSpacing, strip.localPosition.Z);
        spin = strip.doLocalMoveY(0, listLuckyItem.Count * secondsPerItem).setEase(Ease.OutSine).setDelay(spinDelay)
            .setLink(sceneObject).onComplete(stopped);
        if (GcRokalt.instance is { isPaused: true }) spin.pause();
    }

    public void setCallback(Action? callback) => onStopped = callback;

    void stopped()
    {
        isStopped = true;
        onStopped?.Invoke();
    }

    public void OnEvent(OnGameplayPauseEvent e)
    {
        if (e.isPause) spin.pause();
        else spin.play();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnGameplayPauseEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnGameplayPauseEvent>();
        base.onDisable();
    }
}
