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

    public void onClickTab(int index)
    {
        tabIndex = index;
        for (var i = 0; i < listButtonTab.Count; i++) listButtonTab[i].alive()?.setPositive(i == index);
        onTabChanged?.Invoke();
    }
}
