using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>One row of the list of skills upgraded in the run: the skill's picture (set where the row is made) and how often it was taken.</summary>
public class ILvUpgradedSkillPreview : Behaviour
{
    public Text? textCount;
    public Image? icon;

    WaveBonusAsset? asset;

    public WaveBonusAsset? upgradeAsset => asset;

    public void setUpgradeAsset(WaveBonusAsset? upgradeAsset) => asset = upgradeAsset;

    public void setCount(int count)
    {
        if (textCount != null) textCount.text = GameText.format(TextKeys.hudUpgradedSkillCountFormat, count);
    }
}
