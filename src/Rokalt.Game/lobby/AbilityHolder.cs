using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One ability node of the research screen: its buff, its ring (0 is the innermost, which sets its price) and the
/// nodes next to it. Its index in <see cref="UiListItemAbility.listHolder"/> is the ability id the research data
/// stores. A node can be learnt while it is not and one of its neighbours is; the centre node (buff kind None) is
/// learnt from the start.
/// </summary>
public class AbilityHolder : Behaviour
{
    public BuffFormation buffFormation = new();
    public int ringIndex;
    public List<AbilityHolder> listAroundHolder = new();

    /// <summary>Whether the ability is learnt; set by the research screen when it fills its nodes.</summary>
    public bool isUnlocked;

    /// <summary>Whether the ability can be learnt now; set by the research screen when it fills its nodes.</summary>
    public bool isUpgradable;

    public int id { get; private set; }

    public ILvResearchAbility? itemView { get; private set; }

    public bool isCentre => buffFormation.buffType == BuffType.None;

    public void initData(int id)
    {
        this.id = id;
        isUnlocked = isCentre || ResearchData.isAbilityUnlocked(id);
    }

    /// <summary>Makes the node's view with <paramref name="makeView"/> (once), then shows the node.</summary>
    public void initUi(Func<SceneObject, ILvResearchAbility>? makeView)
    {
        if (!itemView.isAlive() && makeView != null) itemView = makeView(sceneObject);
        refreshAbility();
    }

    public void refreshAbility()
    {
        isUpgradable = !isUnlocked && listAroundHolder.Exists(n => n.isAlive() && n.isUnlocked);
        itemView.alive()?.setData(this);
    }

    /// <summary>Marks the node learnt (stored at once) and lets its neighbours see it.</summary>
    public void learnAbility()
    {
        ResearchData.setAbilityUnlocked(id);
        isUnlocked = true;
        refreshAbility();
        foreach (var around in listAroundHolder) around.alive()?.refreshAbility();
    }

    /// <summary>Shows the ability's details in the research panel.</summary>
    public void onClick() => UiListItemAbility.instance?.showAbilityInfo(this);
}
