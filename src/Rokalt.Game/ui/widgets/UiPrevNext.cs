using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A pager of previous and next buttons over 0 .. count - 1; a step past an end stays there and still runs the action.</summary>
public class UiPrevNext : Behaviour
{
    public SceneObject? buttonPrev;
    public SceneObject? buttonNext;

    public int currentIndex { get; private set; }
    public int maxCount { get; private set; }

    Action<int>? onSwitch;

    public UiPrevNext setMaxCount(int maxCount)
    {
        this.maxCount = Math.Max(0, maxCount);
        return this;
    }

    public void init(int itemIndex, Action<int>? onSwitchCallback)
    {
        onSwitch = onSwitchCallback;
        moveTo(itemIndex);
    }

    public void onClickButtonPrev() => moveTo(currentIndex - 1);

    public void onClickButtonNext() => moveTo(currentIndex + 1);

    void moveTo(int index)
    {
        currentIndex = Math.Clamp(index, 0, Math.Max(0, maxCount - 1));
        buttonPrev.alive()?.setActive(currentIndex > 0);
        buttonNext.alive()?.setActive(currentIndex < maxCount - 1);
        onSwitch?.Invoke(currentIndex);
    }
}
