using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Ui.Pause;

/// <summary>
/// The gameplay scene as the game builds it (HUD, roll button, the board's back-key listener) with UI input, and the
/// pause popup reached the way a player reaches it: the HUD's pause button or the back key.
/// </summary>
public abstract class PauseTest : RunBattleTest
{
    protected PauseTest() => UiSystem.install(host.runtime);

    /// <summary>A run of <paramref name="asset"/> at its first turn (the user's), before anyone rolls.</summary>
    protected GcRokalt playRun(StageAsset asset)
    {
        GamePlayScene.buildForStage(idOf(asset));
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        return GcRokalt.instance!;
    }

    protected static bool pauseShown => CanvasGlobal.isAlreadyShown<PopupGamePaused>();

    /// <summary>The live pause popup; the test fails without one.</summary>
    protected static PopupGamePaused pausePopup =>
        SceneObject.findObjectsOfType<PopupGamePaused>().Single(p => p.isAlive());

    protected void escape() => host.pressKey(Key.Escape);

    /// <summary>Lets a popup's open or close animation end (0.3 s of engine time).</summary>
    protected void settle() => host.advance(Popup.ANIM_DURATION + 0.1);

    /// <summary>The screen point (design pixels, y up) at the middle of a UI element.</summary>
    protected static Vector2 centreOf(Component c)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        c.rectTransform!.getWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    protected void tap(Component c) => host.click(centreOf(c));

    /// <summary>The object named <paramref name="name"/> under <paramref name="root"/>; the test fails without one.</summary>
    protected static SceneObject child(Component root, string name) =>
        root.sceneObject.find(name) ?? throw new InvalidOperationException($"{root.sceneObject.name} has no {name}");

    protected void tapPauseButton()
    {
        tap(SceneObject.findObjectsOfType<UiIngamePause>().Single());
        settle();
    }
}
