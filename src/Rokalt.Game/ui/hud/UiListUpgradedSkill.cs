using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The skills upgraded in the run, one row each with its count; rows stay until the list goes.</summary>
public class UiListUpgradedSkill : Behaviour
{
    /// <summary>Builds one row under the given parent.</summary>
    public Func<SceneObject, ILvUpgradedSkillPreview>? prefabItem;

    public SceneObject? layout;

    readonly List<ILvUpgradedSkillPreview> previews = new();

    public IReadOnlyList<ILvUpgradedSkillPreview> rows => previews;

    public void addNewSkillPreview(WaveBonusAsset upgradeAsset)
    {
        if (prefabItem == null)
        {
            Log.warning("upgraded skills: no row template; the skill is not listed");
            return;
        }
        var row = prefabItem(layout ?? sceneObject);
        row.setUpgradeAsset(upgradeAsset);
        previews.Add(row);
    }

    /// <summary>The count on the first row of this very asset; an asset without a row changes nothing.</summary>
    public void updateCount(WaveBonusAsset upgradeAsset, int value)
    {
        var row = previews.FirstOrDefault(p => p.isAlive() && ReferenceEquals(p.upgradeAsset, upgradeAsset));
        row?.setCount(value);
    }
}
