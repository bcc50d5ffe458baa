using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The research page: tab 0 shows the ability groups, tab 1 the pandora groups (the win stair), tab 2 the talent tree.</summary>
public class PageResearch : LobbyPageView
{
    public UiButtonTab? uiTab;
    public List<SceneObject?> listGroupAbility = new();
    public List<SceneObject?> listGroupPandora = new();
    public List<SceneObject?> listGroupTalent = new();

    protected override void start() => uiTab.alive()?.setData(0, onTabChanged);

    public void onTabChanged()
    {
        var tab = uiTab?.tabIndex ?? 0;
        foreach (var obj in listGroupAbility) obj.alive()?.setActive(tab == 0);
        foreach (var obj in listGroupPandora) obj.alive()?.setActive(tab == 1);
        foreach (var obj in listGroupTalent) obj.alive()?.setActive(tab == 2);
    }
}
