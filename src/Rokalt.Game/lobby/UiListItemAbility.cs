using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The research screen's list of ability nodes, in ability-id order. The research buff reads it from the live
/// list or, with no research screen open, from the list's template. When it starts every node reads whether it is
/// learnt before any node asks its neighbours whether it can be learnt.
/// </summary>
public class UiListItemAbility : SingletonBehaviour<UiListItemAbility>
{
    public List<AbilityHolder?> listHolder = new();

    /// <summary>Makes a node's view under its holder; the template sets it.</summary>
    public Func<SceneObject, ILvResearchAbility>? itemTemplate;

    protected override void start() => initAbilityList();

    public void initAbilityList()
    {
        for (var i = 0; i < listHolder.Count; i++) listHolder[i].alive()?.initData(i);
        foreach (var holder in listHolder) holder.alive()?.initUi(itemTemplate);
    }

    public void showAbilityInfo(AbilityHolder holder) => PageResearchSubAbility.instance?.panelAbilityInfo.alive()?.show(holder);

    protected override void onDisable()
    {
        // the selection belongs to the nodes on screen
        ILvResearchAbility.clearSelection();
        base.onDisable();
    }
}
