using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>Two sliced bars, gold and energy, each as wide as its share of <see cref="maxWidth"/>.</summary>
public class HpBarNcUpdate : Behaviour
{
    public SpriteRenderer? barFillGold;
    public SpriteRenderer? barFilEnergy;
    public float maxWidth;

    public void setValue(float valueGoldRequire, float valueEnergyRequire)
    {
        HpBarNc.setWidth(barFilEnergy, maxWidth, valueEnergyRequire);
        HpBarNc.setWidth(barFillGold, maxWidth, valueGoldRequire);
    }
}
