/*
 * Shared base for the popup tests: probe popups that record their notices, and a fixture that
 * builds the UI root and registers their templates. A test opens a probe by class or by id, moves
 * time on, and compares the recorded notices.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui;

/// <summary>A popup that writes down each notice with the frame it came in.</summary>
public class ProbePopup : Popup
{
    public readonly List<(PopupAction action, int frame)> notices = new();
    /// <summary>
    /// False makes onBackPress report the key as not handled and skips the base close.
    /// </summary>
    public bool answersBackKey = true;
    public bool blocks = true;

    /// <summary>
    /// Reads the field on each call, so a test can change blocking while the popup is open.
    /// </summary>
    public override bool isBlockRaycastWhilePopup => blocks;

    protected override void onPopupAction(PopupAction action)
    {
        base.onPopupAction(action);
        notices.Add((action, Time.frameCount));
    }

    public override bool onBackPress() => answersBackKey && base.onBackPress();

    public IEnumerable<PopupAction> actions => notices.Select(n => n.action);
}

/// <summary>
/// A separate class gives a second popup with its own template and cache entry, so two can be open
/// at once.
/// </summary>
public sealed class OtherProbePopup : ProbePopup
{
}

/// <summary>The UI root and probe popups: "ProbePopup" animates, "Plain" (by id) has no animator.</summary>
public abstract class PopupTest : SceneTest
{
    public const string plainId = "Plain";
    public const string keptId = "Kept";
    public const string uncachedId = "Uncached";

    protected readonly CanvasGlobal ui;

    /// <summary>
    /// The root is built first, then one template per class or id. "Kept" is hidden instead of
    /// destroyed on close, and "Uncached" stays out of GOCache.
    /// </summary>
    protected PopupTest()
    {
        ui = host.runtime.build(() => CanvasGlobal.build());
        register<ProbePopup>(null, animated: true);
        register<OtherProbePopup>(null, animated: true);
        register<ProbePopup>(plainId, animated: false);
        register<ProbePopup>(keptId, animated: true, p => p.destroyOnHide = false);
        register<ProbePopup>(uncachedId, animated: true, p => p.preventCaching = true);
    }

    protected static void register<T>(string? id, bool animated, Action<T>? setup = null) where T : Popup, new()
    {
        Engine.Resources.registerTemplate(AssetPaths.getPathPopup<T>(id)!, () =>
        {
            var root = SceneObject.createUi(id ?? typeof(T).Name);
            root.rectTransform!.stretchToParent();
            var popup = root.addComponent<T>();
            if (animated) PopupAnimation.addTo(root);
            var window = SceneObject.createUi("Window", root);
            window.rectTransform!.sizeDelta = new Vector2(400, 300);
            window.addComponent<Image>();
            // Runs last, once the popup is fully built, so a test's settings override the
            // defaults.
            setup?.Invoke(popup);
            return root;
        });
    }

    protected static ProbePopup open(string? id = null) => CanvasGlobal.showPopup<ProbePopup>(id)!;

    protected static Image backgroundOf(Popup p) => p.background!.getComponent<Image>()!;

    /// <summary>A point on the dim background, away from the window in the middle.</summary>
    protected static readonly Vector2 outside = new(100, 1800);
}
