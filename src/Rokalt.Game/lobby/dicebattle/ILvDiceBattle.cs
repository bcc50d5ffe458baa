using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One hand of the dice battle, the player's or the dealer's: two dice and their running total, coloured once it
/// passes 21. A roll draws two faces from the game's seeded source, shows the rolling dice for 1 s, then the faces.
/// </summary>
public class ILvDiceBattle : Behaviour
{
    public const float rollSeconds = 1f;
    public const float moveSeconds = 0.3f;
    public const float afterMoveSeconds = 0.1f;

    public Color VALID_COLOR = new(1, 1, 1, 1);
    public Color INVALID_COLOR = new(0.93f, 0.33f, 0.27f, 1);
    public Text? textValue;
    public Image? dice1;
    public Image? dice2;
    public SceneObject? diceAnim;
    public SceneObject? diceImage;

    /// <summary>Entry v - 1 shows face v.</summary>
    public List<Sprite?> listDiceSprite = new();

    public int totalDice { get; private set; }

    public bool isRolling { get; private set; }

    public void roll(Action? onComplete)
    {
        isRolling = true;
        diceAnim.alive()?.setActive(true);
        diceImage.alive()?.setActive(false);
        var a = GameRandom.range(1, 7);
        var b = GameRandom.range(1, 7);
        setFace(dice1, a);
        setFace(dice2, b);
        totalDice += a + b;
        startRoutine(finishRoll(onComplete));
    }

    IEnumerator finishRoll(Action? onComplete)
    {
        yield return new SecondsWait(rollSeconds);
        isRolling = false;
        diceAnim.alive()?.setActive(false);
        diceImage.alive()?.setActive(true);
        refreshText();
        onComplete?.Invoke();
    }

    void setFace(Image? image, int face)
    {
        if (image != null && face - 1 < listDiceSprite.Count) image.sprite = listDiceSprite[face - 1];
    }

    void refreshText()
    {
        if (textValue == null) return;
        textValue.text = totalDice.ToString(Data.CachedWaits.culture);
        textValue.color = totalDice <= 21 ? VALID_COLOR : INVALID_COLOR;
    }

    public void resetDiceImage()
    {
        totalDice = 0;
        refreshText();
        setFace(dice1, 1);
        setFace(dice2, 1);
    }

    public void setActiveDice(bool isActive)
    {
        diceImage.alive()?.setActive(isActive);
        if (!isActive) diceAnim.alive()?.setActive(false);
    }

    /// <summary>Moves to (pos, 0) locally while scaling to <paramref name="scale"/>, both over 0.3 s; 0.1 s after that, <paramref name="onComplete"/>.</summary>
    public Tween moveTo(Vector2 pos, float scale, Action? onComplete)
    {
        Tween.kill(transform);
        var move = transform.doLocalMove(new Vector3(pos, 0), moveSeconds).setLink(sceneObject);
        transform.doScale(scale, moveSeconds).setLink(sceneObject);
        if (onComplete != null) invokeDelayed(moveSeconds + afterMoveSeconds, onComplete);
        return move;
    }
}
