using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>The hero page: its tabs show one sub page at a time.</summary>
public class PageHero : LobbyPageView
{
    static readonly RuntimeSlot<PageHero> registered = new();

    public static PageHero? instance => registered.value.alive();

    public PageHeroSubHero? subPageHero;

    protected override void awake() => registered.value = this;

    /// <summary>The hero collection shows exactly when it is the tab's sub page.</summary>
    public void onClickTab(ButtonHeroTab buttonTab) =>
        subPageHero.alive()?.sceneObject.setActive(ReferenceEquals(subPageHero, buttonTab.subLayout));
}

/// <summary>The marker base of the hero page's sub pages.</summary>
public class PageHeroSubLayout : Behaviour
{
}
