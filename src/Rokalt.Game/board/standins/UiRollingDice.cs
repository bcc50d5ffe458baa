using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// Stands in for the dice panel until the dice are built: a roll draws two six-sided faces (or splits a forced sum
/// over them), shows them as world text over the board for 1 s of run clock, hides them, and 0.2 s later
/// reports a double and completes. The answers are those of the real panel: <see cref="resultValue"/>,
/// <see cref="isRollingDouble"/> and the faces.
/// </summary>
public class UiRollingDice : SingletonBehaviour<UiRollingDice>
{
    public const int diceCount = 2;
    public const int faceCount = 6;
    public const float resultShowSeconds = 1f;
    public const float exitSeconds = 0.2f;
    /// <summary>Where the result shows: below the middle of the view, over the felt, as the dice panel would.</summary>
    static readonly Vector3 labelOffset = new(0, -3.4f, 0);

    readonly int[] faces = new int[diceCount];

    /// <summary>The label that shows the faces; made on first use when the scene gives none.</summary>
    public WorldText? textResult;

    /// <summary>The sum of the last roll, set when it is shown.</summary>
    public int resultValue { get; private set; }

    public IReadOnlyList<int> listDiceValue => faces;

    public void rollDice(int givenResult, Action? onComPlete)
    {
        MetaSoundInGame.instance?.playSRollDice();
        var forced = splitForcedResult(givenResult, diceCount, faceCount);
        for (var i = 0; i < diceCount; i++) faces[i] = forced[i] > 0 ? forced[i] : GameRandom.range(1, faceCount + 1);
        getResult();
        show();
        var run = GcRokalt.instance;
        if (run == null)
        {
            finish(onComPlete);
            return;
        }
        run.wait(resultShowSeconds, () =>
        {
            hide();
            run.wait(exitSeconds, () => finish(onComPlete));
        });
    }

    void finish(Action? onComplete)
    {
        hide();
        if (isRollingDouble()) EventBus.TriggerEvent(new OnRollingDoubleEvent());
        onComplete?.Invoke();
    }

    public int getResult()
    {
        resultValue = faces.Sum();
        return resultValue;
    }

    public bool isRollingDouble() => faces[0] > 0 && faces[0] == faces[1];

    /// <summary>
    /// Faces that add up to <paramref name="givenResult"/> clamped to [k, k × n], in a random order; all 0 (random
    /// faces) when nothing is forced.
    /// </summary>
    public static int[] splitForcedResult(int givenResult, int k, int n)
    {
        var entries = new List<int>(new int[k]);
        if (givenResult > 0)
        {
            var c = Math.Clamp(givenResult, k, k * n);
            for (var i = 0; i < k; i++)
            {
                var low = Math.Max(1, c - n * (k - 1 - i));
                var high = Math.Min(n, c - (k - 1 - i));
                entries[i] = GameRandom.range(low, high + 1);
                c -= entries[i];
            }
        }
        var result = new int[k];
        for (var i = 0; i < k; i++)
        {
            var pick = GameRandom.range(0, entries.Count);
            result[i] = entries[pick];
            entries.RemoveAt(pick);
        }
        return result;
    }

    void show()
    {
        var label = textResult.alive() ?? (textResult = BoardArt.makeLabel(sceneObject, "DiceResult", 0.95f, BoardArt.diceText));
        label.text = TextUtils.FormatString("{0} + {1} = {2}", faces[0], faces[1], resultValue);
        BoardArt.placeLabel(label, (Camera.main?.transform.position ?? Vector3.Zero) + labelOffset);
        label.sceneObject.setActive(true);
    }

    void hide() => textResult.alive()?.sceneObject.setActive(false);
}
