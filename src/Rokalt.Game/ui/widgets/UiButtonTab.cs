using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A strip of tabs: exactly the selected tab's node is positive, and every selection runs the change action.</summary>
public class UiButtonTab : Behaviour
{
    public List<ItemNode?> listButtonTab = new();

    public int tabIndex { get; private set; }

    Action? onTabChanged;

    /// <summary>Selects <paramref name="initIndex"/> and runs the action once at once.</summary>
    public void setData(int initIndex, Action? onTabChanged)
    {
        this.onTabChanged = onTabChanged;
        onClickTab(initIndex);
    }

    /// <summary>Selects a tab (an index outside the strip selects the first) and runs the change action.</summary>
    public void onClickTab(int index)
    {
        tabIndex = index >= 0 && index < listButtonTab.Count ? index : 0;
        for (var i = 0; i < listButtonTab.Count; i++) listButtonTab[i].alive()?.setPositive(i == tabIndex);
        onTabChanged?.Invoke();
    }
}
