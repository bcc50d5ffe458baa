/*
 * Builds research nodes from a holder and a view, and checks the markers they show and the
 * selection they share. node() makes the pair with hand-made marker objects and binds them through
 * setData. The selection is the static ILvResearchAbility.selectedItem, so a tap on one node has
 * to switch off the marker of another, and hiding the ability list has to clear it.
 */
namespace Rokalt.Game.Tests.Lobby;

/// <summary>The views of research nodes: their markers and the one selection they share.</summary>
public sealed class ResearchAbilityNodeTests : GameTest
{
    ILvResearchAbility node(BuffType kind, bool unlocked = true, bool upgradable = false)
    {
        var holder = make<AbilityHolder>("Holder", h =>
        {
            h.buffFormation.buffType = kind;
            h.isUnlocked = unlocked;
            h.isUpgradable = upgradable;
        });
        // The icon and markers are assigned before setData, which sets the lock and learnable
        // markers from the holder.
        var view = make<ILvResearchAbility>("Node", v =>
        {
            v.icon = v.sceneObject.addComponent<Image>();
            v.markerLocked = new SceneObject("Locked", v.sceneObject);
            v.markerUpgradable = new SceneObject("Upgradable", v.sceneObject);
            v.markerSelected = new SceneObject("Selected", v.sceneObject);
            v.markerSelected.setActive(false);
        });
        view.setData(holder);
        return view;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void aNodeShowsItsLockOrItsLearnableMarkFromItsHolder(bool unlocked, bool upgradable)
    {
        var view = node(BuffType.HeroAttackValue, unlocked, upgradable);
        Assert.Equal((!unlocked, upgradable), (view.markerLocked!.activeSelf, view.markerUpgradable!.activeSelf));
    }

    [Fact]
    public void aTapMovesTheSelectionButTheCentreNodeIgnoresTaps()
    {
        var panel = make<PanelAbilityInfo>("Panel");
        // The page links the nodes to the panel whose holder is checked below; the list is the
        // screen that is switched off at the end.
        make<PageResearchSubAbility>("Page", p => p.panelAbilityInfo = panel);
        make<UiListItemAbility>("List");
        var first = node(BuffType.HeroAttackValue);
        var second = node(BuffType.HeroAttackValue);
        // BuffType.None marks the centre node, the one whose tap must leave the selection alone.
        var centre = node(BuffType.None);

        first.onClick();
        second.onClick();
        centre.onClick();

        Assert.Same(second, ILvResearchAbility.selectedItem);
        // The second tap must also clear the first node's marker, and the centre tap must leave
        // the second node's marker lit.
        Assert.Equal(new[] { false, true, false },
            new[] { first, second, centre }.Select(n => n.markerSelected!.activeSelf));
        // the details panel shows the last node tapped, never the centre
        Assert.Same(second.holder, panel.holder);

        // the screen going drops the selection and its marker
        UiListItemAbility.instance!.sceneObject.setActive(false);
        Assert.Null(ILvResearchAbility.selectedItem);
        Assert.False(second.markerSelected!.activeSelf);
    }
}
