using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The UI root's show operations whose screens are not built yet. A screen the player asks for with a tap logs the
/// request and shows a toast that it comes later; one the game opens by itself (a tile landing) only logs. Either way
/// the caller's completion runs on the next frame, as after the popup, and success callbacks never run. Each moves to
/// its own file when its screen is built.
/// </summary>
public partial class CanvasGlobal
{
    /// <summary>How long the toast that a screen comes later stays up.</summary>
    public const float notBuiltToastSeconds = 1.5f;

    /// <summary>
    /// The stand-in of a show operation whose screen is not built yet and that the player asked for with a tap: the
    /// request goes to the log, a toast names the screen (<paramref name="screenKey"/>) as coming later, and the
    /// caller's completion runs on the next frame, as it would after the popup. Success callbacks (a reward, an
    /// advertisement watched) are never passed here: nothing is given for a popup that did not show.
    /// </summary>
    static Popup? notBuilt(string screenKey, string what, Action? onComplete = null)
    {
        skipped(what, onComplete);
        toastScreenLater(screenKey);
        return null;
    }

    /// <summary>The toast that the screen comes in a later version, by its name in the table (or without one).</summary>
    static void toastScreenLater(string screenKey)
    {
        var text = GameText.has(screenKey)
            ? GameText.format(TextKeys.toastScreenLaterFormat, GameText.get(screenKey))
            : GameText.get(TextKeys.toastScreenLater);
        showToast(text, notBuiltToastSeconds);
    }

    // lobby and progression
    public static void showPopupReplacingFormationHero(HeroAsset? heroAsset) => notBuilt(TextKeys.screenReplacingFormationHero, "replace formation hero");

    // run
    // tile events open on a landing, never on a tap, so they only log: a toast would come back every turn

}
