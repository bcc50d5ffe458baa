using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>An enemy's HP as a sliced world bar.</summary>
public class UiEnemyHp : Behaviour
{
    public ProgressBarNonCanvasSliced? progressBar;

    /// <summary>A label beside the bar; the bar itself never writes it.</summary>
    public Text? textHp;

    public void setHpPercent(float percent) => progressBar?.setValue(percent);
}
