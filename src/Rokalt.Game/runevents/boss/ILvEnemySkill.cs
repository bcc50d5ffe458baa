using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>One of the boss's skills in the boss info popup: its icon and a marker while selected; a tap selects it.</summary>
public class ILvEnemySkill : Behaviour
{
    public Image? icon;
    public SceneObject? markerSelected;
    public EnemySkillAsset? skill { get; private set; }

    public void setData(EnemySkillAsset? skill)
    {
        this.skill = skill;
        if (icon != null) icon.sprite = skill?.icon;
    }

    public void activeMarkerSelected(bool isActive) => markerSelected.alive()?.setActive(isActive);

    public void onClick() => PopupBossInfoIngame.instance?.onClickILvEnemySkill(this);
}
