/*
 * Plays one roll of the dice panel, from the dice starting to the result being handed over.
 * rollDice resets the panel, gives each die a face from splitForcedResult and counts the dice as
 * they settle; the last one calls showResult, which shows the sum, slides the panel away and
 * completes. The roll number and the settled count are shared by the dice callbacks, so a callback
 * from an older roll counts for nothing.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

public partial class UiRollingDice
{
    /// <summary>
    /// Rolls every die; <paramref name="givenResult"/> above 0 forces the sum. <paramref name="onComPlete"/> gets the
    /// roll after the panel left.
    /// </summary>
    public void rollDice(int givenResult, Action<DiceRoll>? onComPlete)
    {
        MetaSoundInGame.instance?.playSRollDice();
        ensureDice();
        if (listDice.Count == 0)
        {
            Log.warning("the dice panel has no dice: the roll completes with 0");
            onComPlete?.Invoke(new DiceRoll(getResult(), false));
            return;
        }
        // Only the camera's X and Y are followed: a camera at (2, 5, -10) with an offset of (0,
        // -3.4, 0) puts the panel at (2, 1.6, 0).
        if (followView.isAlive()) followView.position = (Camera.main?.transform.position ?? Vector3.Zero) with { Z = 0 } + viewOffset;
        var node = panel();
        // The last roll left the panel shrunk and moved to OFFSET_Y_RESULT, so position and scale
        // start over here.
        node.localPosition = Vector3.Zero;
        node.localScale = Vector3.Zero;
        if (textResult.isAlive())
        {
            textResult.sceneObject.setActive(false);
            // showResult slides the sum to Y 0 as the panel leaves; this puts it back at its rest
            // height.
            textResult.transform.localPosition = textResult.transform.localPosition with { Y = resultRestY };
        }
        node.sceneObject.setActive(true);
        activateListDice(true);
        Tween.sequence()
            .append(node.doScale(1.5f, 0.15f).setEase(Ease.OutQuad))
            .join(node.doShakePosition(0.55f, shakeStrength, 40, 90, false, false).setEase(Ease.Linear))
            .setLink(node.sceneObject);

        // An entry of 0 is outside the faces a die accepts as forced, so that die draws its own.
        var forced = splitForcedResult(givenResult, listDice.Count, faceCount);
        var thisRoll = ++roll;
        settled = 0;
        for (var i = 0; i < listDice.Count; i++)
        {
            listDice[i].rolling(forced[i], () =>
            {
                if (thisRoll != roll) return;
                if (++settled == listDice.Count) showResult(onComPlete);
            });
        }
    }

    /// <summary>Shows the sum, waits 1 s of run clock, slides the panel away and completes 0.2 s of run clock later.</summary>
    public void showResult(Action<DiceRoll>? onComplete)
    {
        var sum = getResult();
        if (textResult.isAlive())
        {
            textResult.text = NumberFormat.formatNumber(sum, resultAffix, resultAffix);
            textResult.sceneObject.setActive(true);
        }
        GcRokalt.waitOrRunNow(resultShowSeconds, () =>
        {
            activateListDice(false);
            var node = panel();
            var seq = Tween.sequence().append(node.doScale(0.8f, leaveSeconds));
            if (textResult.isAlive()) seq.join(textResult.transform.doLocalMoveY(0, leaveSeconds));
            seq.join(node.doLocalMoveY(OFFSET_Y_RESULT, leaveSeconds).setEase(Ease.OutQuad))
                .setLink(node.sceneObject)
                .onComplete(() => GcRokalt.waitOrRunNow(exitSeconds, () =>
                {
                    // The dice keep their faces until the next roll settles, so a listener to the
                    // double event can still read them.
                    var rolled = new DiceRoll(sum, isRollingDouble());
                    if (rolled.isDouble) EventBus.TriggerEvent(new OnRollingDoubleEvent());
                    // Hidden before onComplete, so a new roll started from there is not switched
                    // off again.
                    panel().sceneObject.setActive(false);
                    onComplete?.Invoke(rolled);
                }));
        });
    }

    /// <summary>
    /// One face per die that add up to <paramref name="givenResult"/> clamped to [k, k × n], in a random order; all 0
    /// (random faces) when nothing is forced.
    /// </summary>
    public static int[] splitForcedResult(int givenResult, int k, int n)
    {
        var entries = new List<int>(new int[k]);
        if (givenResult > 0 && k > 0)
        {
            // Two six-faced dice turn a forced 1 into 2 and a forced 15 into 12.
            var c = Math.Clamp(givenResult, k, k * n);
            for (var i = 0; i < k; i++)
            {
                // Each face must leave a sum the remaining dice can reach. For 9 on two six-faced
                // dice the first may be 3 to 6; if it draws 4, low and high both become 5 for the
                // second.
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
            // Taking each entry out once keeps the sum unchanged while the order is mixed.
            entries.RemoveAt(pick);
        }
        return result;
    }

    int faceCount => listSprite.Count > 0 ? listSprite.Count : 6;

    Transform panel() => scaler.alive() ?? transform;

    // a panel the scene left empty gets two plain dice, so a roll always has faces
    void ensureDice()
    {
        if (listDice.Count > 0) return;
        for (var i = 0; i < 2; i++)
        {
            var dice = new SceneObject("Dice" + i, panel().sceneObject).addComponent<Dice>();
            // The dice share the panel's sprite list, so their face count matches the one used to
            // split a forced sum.
            dice.initSprite(listSprite);
            listDice.Add(dice);
        }
    }
}
