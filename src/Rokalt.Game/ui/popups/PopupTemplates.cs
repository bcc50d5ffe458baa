using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>
/// Registers the templates of the popups built in code under the popups folder (the dialogs by their fixed ids, the
/// others by class name) and the reward icons under the item folder. Safe to call again: a path registered already
/// is kept.
/// </summary>
public static class PopupTemplates
{
    public static void registerAll()
    {
        register<Dialog>(CanvasGlobal.dialogOneButtonId, DialogTemplates.buildOneButton);
        register<Dialog>(CanvasGlobal.dialogTwoButtonId, DialogTemplates.buildTwoButton);
        register<Dialog>(CanvasGlobal.dialogConfirmAdBoosterId, DialogTemplates.buildConfirmAdBooster);
        register<PopupClaimReward>(null, RewardPopupTemplates.buildClaimReward);
        register<PopupListPackageReward>(null, RewardPopupTemplates.buildListPackageReward);
        register<PopupPurchaseItem>(null, RewardPopupTemplates.buildPurchaseItem);
        register<PopupOpenChest>(null, RewardPopupTemplates.buildOpenChest);
        register<PopupNewCard>(null, RewardPopupTemplates.buildNewCard);
        ResourcePopupTemplates.registerAll();
        ItemResourceTemplates.registerAll();
        OfferTemplates.registerAll();
        Lobby.ResearchGridTemplate.register();
        Lobby.TutorialTemplates.registerAll();
    }

    static void register<T>(string? id, Func<SceneObject> factory)
    {
        var path = AssetPaths.getPathPopup<T>(id);
        if (path != null && !Runtime.current.resources.has(path)) Engine.Resources.registerTemplate(path, factory);
    }
}
