using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>Plain popups shown by a fixed id once a template is registered under it; until then they stand in as not built.</summary>
public partial class CanvasGlobal
{
    public const string popupGetDungeonTicketId = "PopupGetDungeonTicket";
    public const string tutorialSummonHeroId = "TutorialSummonHero";

    public static void showPopupGetDungeonTicket() => showPlainById(popupGetDungeonTicketId, "get dungeon ticket");

    public static void showTutorialSummonHero() => showPlainByIdQuietly(tutorialSummonHeroId, "hero summon tutorial");

    /// <summary>A plain popup under a fixed id, shown once its template is there; until then logged, with the toast that it comes later.</summary>
    static Popup? showPlainById(string id, string what) => hasTemplate(id) ? open<Popup>(id, null) : notBuilt(TextKeys.screen(id), what);

    /// <summary>The same for a popup the game opens by itself (a tutorial, a blocker): until it is built, only logged.</summary>
    static Popup? showPlainByIdQuietly(string id, string what) => hasTemplate(id) ? open<Popup>(id, null) : skipped(what);

    static bool hasTemplate(string id)
    {
        var path = AssetPaths.getPathPopup<Popup>(id);
        return path != null && Runtime.current.resources.has(path);
    }
}
