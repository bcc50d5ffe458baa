using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>The hero's cooking progress as a sliced world bar.</summary>
public class UiHeroCookingProgressBar : Behaviour
{
    public ProgressBarNonCanvasSliced? progressBar;

    public void setCookingPercent(float percent) => progressBar?.setValue(percent);
}
