using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

public static partial class PopupSelectStageV2Template
{
    static PanelSelectDungeonV2 dungeonPanel(SceneObject root)
    {
        var obj = UiBuilder.node(root, "PanelDungeon", panelArea, UiBuilder.middle);
        return obj.addComponent<PanelSelectDungeonV2>();
    }
}
