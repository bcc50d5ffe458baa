using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The boss's entrance banner: a title over prepared tweens of its layout, which hold while the run is paused. It
/// has no closing of its own and the back key does not close it. Nothing in the run opens it yet.
/// </summary>
public class PopupBossAppear : Popup, IEventListener<OnGameplayPauseEvent>
{
    public Text? textTitle;

    /// <summary>The layout's prepared tweens; paused and played with the run.</summary>
    public List<Tween> listTween = new();

    public void setData(string? title)
    {
        if (textTitle != null) textTitle.text = title ?? "";
    }

    public override bool onBackPress() => false;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener();
    }

    protected override void onDisable()
    {
        this.StopEventListener();
        base.onDisable();
    }

    public void OnEvent(OnGameplayPauseEvent e)
    {
        foreach (var tween in listTween)
        {
            if (e.isPause) tween.pause();
            else tween.play();
        }
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupBossAppear));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupBossAppear>();
        var banner = UiBuilder.node(root, "Banner", new Rect(90, 760, 900, 220));
        UiBuilder.pill(banner, GamePalette.windowTop, 220);
        popup.textTitle = UiBuilder.label(UiBuilder.stretched(banner, "Title"), "", 80, GamePalette.accent, bold: true);
        return root;
    }

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupBossAppear>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }
}
