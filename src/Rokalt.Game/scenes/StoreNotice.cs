using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

/// <summary>
/// Tells the player when their progress is not kept as usual. Once the lobby is up and the loading screen has gone,
/// it says what the store found at start-up (a damaged save moved aside, a save from a newer version, no usable
/// file); after that, the first save of the session that fails. Each is a two-button dialog: play on, or quit
/// in order. It lives on the persistent start-up object.
/// </summary>
public sealed class StoreNotice : Behaviour
{
    bool lobbyReached;
    bool saveFailureTold;

    /// <summary>What the store found at start-up, as the dialog says it; null when there is nothing to tell.</summary>
    public static (string title, string content)? startNotice(KeyValueStore store)
    {
        var path = store.requestedPath ?? "";
        var aside = store.setAsidePath ?? "";
        return store.fallback switch
        {
            StoreFallback.None when store.setAsidePath != null => (GameText.get(TextKeys.storeDamagedTitle), GameText.format(TextKeys.storeDamagedFormat, aside)),
            StoreFallback.None => null,
            StoreFallback.NewerVersion => (GameText.get(TextKeys.storeNewerTitle), GameText.format(TextKeys.storeNewerFormat, path)),
            StoreFallback.DamagedNotMoved => (GameText.get(TextKeys.storeNotKeptTitle), GameText.format(TextKeys.storeDamagedNotMovedFormat, path)),
            StoreFallback.FreshFileFailed => (GameText.get(TextKeys.storeNotKeptTitle), GameText.format(TextKeys.storeFreshFailedFormat, aside)),
            _ => (GameText.get(TextKeys.storeNotKeptTitle), GameText.format(TextKeys.storeUnreachableFormat, path)),
        };
    }

    protected override void update()
    {
        var store = Runtime.current.store;
        if (!lobbyReached)
        {
            if (!isLobbyUp()) return;
            lobbyReached = true;
            if (startNotice(store) is { } notice) show(notice);
            return;
        }
        // an in-memory store never fails a save, so this follows only a file that stopped taking writes
        if (saveFailureTold || store.failedSaves == 0 || CanvasGlobal.isAlreadyShown<Dialog>(CanvasGlobal.dialogTwoButtonId)) return;
        saveFailureTold = true;
        show((GameText.get(TextKeys.storeSaveFailedTitle), GameText.format(TextKeys.storeSaveFailedFormat, store.filePath ?? "")));
    }

    static bool isLobbyUp() =>
        CanvasGlobal.instance != null
        && SceneObject.findWithName(LobbyScene.canvasName) != null
        && SceneObject.findWithName(LoadingScene.canvasName) == null;

    static void show((string title, string content) notice)
    {
        Log.info($"store notice: {notice.title}");
        // quitting is the host's orderly quit: quit hooks, then a last save
        CanvasGlobal.showDialogTwoButton(notice.title, notice.content, GameText.get(TextKeys.storeQuit), GameText.get(TextKeys.storePlayOn))
            .setActionOnLeftButtonClick(Application.quit);
    }
}
