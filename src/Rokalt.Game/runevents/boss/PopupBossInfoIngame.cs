using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The boss's card: preview, name, level and attack, and its skills as items of which one is selected at a time
/// (its name, cooldown, period and description fill the lower half). The boss data carries no skill list, so the
/// items come from <see cref="setSkills"/>; with none, nothing is selected. Nothing in the run opens it yet.
/// </summary>
public class PopupBossInfoIngame : PopupSingleton<PopupBossInfoIngame>
{
    public const float skillItemSpacing = 150f;

    public Image? preview;
    public Text? bossName;
    public Text? level;
    public Text? damage;
    public Text? skillName;
    public Text? skillCooldown;
    public Text? skillPeriod;
    public Text? description;
    public Transform? listSkillContainer;
    /// <summary>Builds one skill item (a tree with an <see cref="ILvEnemySkill"/> on its root).</summary>
    public Template? skillItemTemplate;

    public Enemy? boss { get; private set; }
    public List<ILvEnemySkill> listSkillItem { get; } = new();
    public ILvEnemySkill? selectedItem { get; private set; }

    public void setData(Enemy? boss)
    {
        this.boss = boss;
        var asset = boss?.enemyAsset;
        if (preview != null) preview.sprite = asset?.preview;
        if (bossName != null) bossName.text = asset?.displayName ?? "";
        if (level != null) level.text = (boss?.level ?? 0).ToString(CachedWaits.culture);
        if (damage != null) damage.text = (boss?.attackPower ?? 0).ToString(CachedWaits.culture);
        if (listSkillItem.Count > 0) onClickILvEnemySkill(listSkillItem[0]);
    }

    /// <summary>Replaces the skill items with one per skill, made from <see cref="skillItemTemplate"/>.</summary>
    public void setSkills(IEnumerable<EnemySkillAsset> skills)
    {
        foreach (var item in listSkillItem) item.alive()?.sceneObject.destroy();
        listSkillItem.Clear();
        selectedItem = null;
        if (skillItemTemplate == null || listSkillContainer == null) return;
        foreach (var skill in skills)
        {
            var item = skillItemTemplate.instantiate<ILvEnemySkill>(listSkillContainer.sceneObject);
            if (item == null)
            {
                Log.error("boss info: the skill item template has no skill item");
                return;
            }
            // a row from the container's centre outwards to the right
            if (item.sceneObject.rectTransform is { } rt) rt.anchoredPosition = new Vector2(listSkillItem.Count * skillItemSpacing, 0);
            item.setData(skill);
            item.activeMarkerSelected(false);
            listSkillItem.Add(item);
        }
    }

    public void onClickILvEnemySkill(ILvEnemySkill? item)
    {
        if (item == null || item.skill == null) return;
        selectedItem.alive()?.activeMarkerSelected(false);
        selectedItem = item;
        item.activeMarkerSelected(true);
        var skill = item.skill;
        var unit = GameText.get(TextKeys.bossSecondsSuffix);
        if (skillName != null) skillName.text = skill.skillNameDisplay;
        if (skillCooldown != null) skillCooldown.text = skill.effectStat.cooldown.ToString(CachedWaits.culture) + unit;
        if (skillPeriod != null) skillPeriod.text = skill.effectStat.duration.ToString(CachedWaits.culture) + unit;
        if (description != null) description.text = skill.valueFormation.getFormattedContentPercentage();
    }
}
