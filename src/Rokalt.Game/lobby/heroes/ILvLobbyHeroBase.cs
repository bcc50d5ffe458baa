using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A hero of the catalogue in a list: its level marker and the alarm that it can be upgraded. It redraws itself when
/// enabled and whenever its own hero's data changes while it is enabled. A tap opens the hero's information.
/// </summary>
public class ILvLobbyHeroBase : Behaviour, IEventListener<OnHeroDataChanged>
{
    public Image? frame;
    public SceneObject? markerAlarm;

    public HeroAsset? heroAsset { get; private set; }
    public int level { get; private set; }
    public bool isOwned { get; private set; }

    protected IMarkerManager? markerManager;

    public virtual void setData(HeroAsset? heroAsset)
    {
        this.heroAsset = heroAsset;
        markerManager = sceneObject.tryGetInterface<IMarkerManager>(out var m) ? m : null;
        updateUi();
    }

    public virtual void updateUi()
    {
        level = HeroHelper.getHeroLevel(heroAsset);
        isOwned = level > 0;
        markerManager?.setMarkerLevel(level, MarkerLevelType.ShortText);
        markerAlarm.alive()?.setActive(isOwned && level < HeroHelper.maxHeroLevel &&
                                       HeroHelper.heroCards.getReservedCards(heroAsset?.id ?? 0) >= HeroHelper.getUpgradeCardCost(heroAsset));
    }

    public virtual void onClick()
    {
        if (heroAsset != null) CanvasGlobal.showPopupHeroInfo(heroAsset);
    }

    public void OnEvent(OnHeroDataChanged e)
    {
        if (heroAsset != null && ReferenceEquals(e.heroAsset, heroAsset)) updateUi();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnHeroDataChanged>();
        if (heroAsset != null) updateUi();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnHeroDataChanged>();
        base.onDisable();
    }
}
