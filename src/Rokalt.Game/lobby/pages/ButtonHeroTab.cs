using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>A tab of the hero page. The tab selected last is shared; it is forgotten when that tab goes.</summary>
public class ButtonHeroTab : Behaviour
{
    static readonly RuntimeSlot<ButtonHeroTab> selected = new();

    public static ButtonHeroTab? selectedTab => selected.value.alive();

    public ItemNode? nodeTab;
    public PageHeroSubLayout? subLayout;

    protected override void start()
    {
        if (subLayout is PageHeroSubHero) select();
        else deselect();
    }

    void select()
    {
        nodeTab.alive()?.setPositive(true);
        selected.value = this;
    }

    void deselect() => nodeTab.alive()?.setPositive(false);

    public void onClick()
    {
        selectedTab?.deselect();
        select();
        PageHero.instance?.onClickTab(this);
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(selected.value, this)) selected.value = null;
        base.onDestroy();
    }
}
