using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

/// <summary>The quests popup: daily and weekly quests, the daily stars and the achievements.</summary>
public partial class CanvasGlobal
{
    public static Popup? showPopupQuest()
    {
        PopupQuestTemplate.register();
        var popup = open<PopupQuest>(null, null);
        if (popup == null) skipped("quests");
        return popup;
    }
}
