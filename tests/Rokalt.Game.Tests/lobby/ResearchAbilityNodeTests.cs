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
        var first = node(BuffType.HeroAttackValue);
        var second = node(BuffType.HeroAttackValue);
        var centre = node(BuffType.None);

        first.onClick();
        second.onClick();
        centre.onClick();

        Assert.Same(second, ILvResearchAbility.selectedItem);
        Assert.Equal(new[] { false, true, false },
            new[] { first, second, centre }.Select(n => n.markerSelected!.activeSelf));
        Assert.Equal(2, host.log.all.Count(e => e.message.StartsWith("popup: ability info")));
    }
}
