using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The run's wave bonus history: one item for each bonus the run receives (<see cref="OnBonusAssetAddedEvent"/>),
/// in order, and a marker while there is none. The user's HUD button opens the panel and its close button shuts it;
/// both animations run on unscaled engine time, so the panel moves at the same real speed whatever the game speed.
/// </summary>
public class MetaWaveBonus : SingletonBehaviour<MetaWaveBonus>, IEventListener<OnBonusAssetAddedEvent>, IEventListener<OnNewRoundStart>
{
    public const float hiddenScale = 0.3f;
    public const float animationSeconds = 0.3f;

    public CanvasGroup? panelHistory;
    public SceneObject? layoutItemHistory;
    public Template? itemHistoryTemplate;
    public SceneObject? markerNoHistory;

    public List<ILvWaveBonusHistory> listItem { get; } = new();

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnBonusAssetAddedEvent>();
        this.StartEventListener<OnNewRoundStart>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnBonusAssetAddedEvent>();
        this.StopEventListener<OnNewRoundStart>();
        base.onDisable();
    }

    public void OnEvent(OnBonusAssetAddedEvent e)
    {
        var item = itemHistoryTemplate?.instantiate<ILvWaveBonusHistory>(layoutItemHistory ?? sceneObject);
        if (item == null) return;
        item.setData(e.asset);
        listItem.Add(item);
        markerNoHistory.alive()?.setActive(false);
    }

    public void OnEvent(OnNewRoundStart e) { }

    /// <summary>Opens the history: it grows from 0.3 and fades in; its list is laid out again a frame later.</summary>
    public void onClickButtonWaveBonus()
    {
        if (!panelHistory.isAlive()) return;
        var panel = panelHistory.transform;
        Tween.kill(panel);
        Tween.kill(panelHistory);
        panelHistory.sceneObject.setActive(true);
        panel.localScale = new Vector3(hiddenScale, hiddenScale, 1);
        panelHistory.alpha = 0;
        panel.doScale(1, animationSeconds).setEase(Ease.OutBack).setUpdate(true).setLink(panelHistory.sceneObject);
        panelHistory.doFade(1, animationSeconds).setEase(Ease.Linear).setUpdate(true).setLink(panelHistory.sceneObject);
        startRoutine(rebuildNextFrame());
    }

    IEnumerator rebuildNextFrame()
    {
        yield return null;
        if (layoutItemHistory.isAlive() && layoutItemHistory.rectTransform is { } rt) LayoutRebuilder.forceRebuildImmediate(rt);
    }

    /// <summary>Shuts the history: it shrinks to 0.3 and fades out, and is hidden at the end.</summary>
    public void hidePanelHistory()
    {
        if (!panelHistory.isAlive() || !panelHistory.sceneObject.activeSelf) return;
        var group = panelHistory;
        Tween.kill(group.transform);
        Tween.kill(group);
        group.transform.doScale(hiddenScale, animationSeconds).setEase(Ease.InBack).setUpdate(true).setLink(group.sceneObject)
            .onComplete(() => group.alive()?.sceneObject.setActive(false));
        group.doFade(0, animationSeconds).setEase(Ease.Linear).setUpdate(true).setLink(group.sceneObject);
    }
}
