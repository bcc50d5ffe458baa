/*
 * Turns a roll button state into what the player sees: a face colour, a label and a height for the
 * face layer. setState picks colour and label through colorOf and labelOf, and setColor applies
 * the colour and starts the slide. The running slide is held in tweenMove, so each call replaces
 * the one before.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

public partial class ButtonRollDice
{
    public static string textRoll => GameText.get(TextKeys.rollButtonRoll);
    public static string textWaiting => GameText.get(TextKeys.rollButtonWaiting);
    public static string textFighting => GameText.get(TextKeys.rollButtonFighting);
    public static string textDigging => GameText.get(TextKeys.rollButtonDigging);
    public static string textExit => GameText.get(TextKeys.rollButtonExit);
    public static string textTreasuring => GameText.get(TextKeys.rollButtonTreasure);
    public static string textPrison => GameText.get(TextKeys.rollButtonPrison);
    public static string textGet => GameText.get(TextKeys.rollButtonGet);

    /// <summary>
    /// States without an arm here turn grey, and setColor then blocks taps. ExitDeactive is one: it
    /// keeps the exit label from labelOf but cannot be tapped.
    /// </summary>
    public static ButtonColor colorOf(RollDiceButtonState state) => state switch
    {
        RollDiceButtonState.Roll => ButtonColor.Yellow,
        RollDiceButtonState.Exit => ButtonColor.Green,
        RollDiceButtonState.Get => ButtonColor.Red,
        _ => ButtonColor.Gray,
    };

    public static string labelOf(RollDiceButtonState state) => state switch
    {
        RollDiceButtonState.Roll => textRoll,
        RollDiceButtonState.Fighting => textFighting,
        RollDiceButtonState.Digging => textDigging,
        RollDiceButtonState.Exit or RollDiceButtonState.ExitDeactive => textExit,
        RollDiceButtonState.Treasuring => textTreasuring,
        RollDiceButtonState.Prison => textPrison,
        RollDiceButtonState.Get => textGet,
        _ => textWaiting,
    };

    /// <summary>Shows <paramref name="color"/>'s face, slides the layer up (or down for grey) and lets only a coloured face take taps.</summary>
    public void setColor(ButtonColor color, float duration)
    {
        this.color = color;
        // With no layer or no sprite mapped for the colour the old face stays, yet the colour is
        // still recorded and the tap rule below still follows it.
        if (layerTranslate.isAlive() && mapSprite.TryGetValue(color, out var face)) layerTranslate.sprite = face;
        doLocalMoveY(color == ButtonColor.Gray ? OFFSETS_Y_DOWN : OFFSETS_Y_UP, duration, null);
        if (buttonText.isAlive()) buttonText.interactable = color != ButtonColor.Gray;
    }

    /// <summary>Slides the face layer on engine time; a new slide replaces the running one without completing it.</summary>
    void doLocalMoveY(float y, float duration, Action? onComplete)
    {
        // Stopped before the layer check, so two slides never pull the layer to different heights.
        tweenMove.kill();
        if (!layerTranslate.isAlive()) return;
        var layer = layerTranslate.transform;
        tweenMove = layer.doLocalMoveY(y, duration).setEase(Ease.InQuad).setLink(layer.sceneObject)
            .onComplete(() => onComplete?.Invoke());
    }
}
