using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// A row of tab buttons: one tab is selected at a time (its node shows its positive side, the others their
/// negative one), and the owner hears of every selection, the first one included.
/// </summary>
public class UiButtonTab : Behaviour
{
    /// <summary>Tab i's button and its look, in tab order.</summary>
    public readonly List<(Button button, ItemNode node)> tabs = new();

    Action<int>? onTabChanged;

    public int tabIndex { get; private set; }

    protected override void awake()
    {
        base.awake();
        for (var i = 0; i < tabs.Count; i++)
        {
            var index = i;
            tabs[i].button.onClick.addListener(() => select(index));
        }
    }

    /// <summary>Selects <paramref name="initIndex"/>, keeps <paramref name="onTabChanged"/> and calls it at once.</summary>
    public void setData(int initIndex, Action<int>? onTabChanged)
    {
        this.onTabChanged = onTabChanged;
        select(initIndex);
    }

    /// <summary>Selects a tab (an index outside the row selects the first) and tells the owner.</summary>
    public void select(int index)
    {
        tabIndex = index >= 0 && index < tabs.Count ? index : 0;
        for (var i = 0; i < tabs.Count; i++) tabs[i].node.alive()?.setPositive(i == tabIndex);
        onTabChanged?.Invoke(tabIndex);
    }
}
