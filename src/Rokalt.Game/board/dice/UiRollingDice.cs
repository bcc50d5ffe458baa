using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>
/// The dice panel: it pops and shakes, every die rolls and lands on a face (random, or split from a forced sum), the
/// sum shows for 1 s of run clock, the panel slides away in 0.3 s, and 0.2 s of run clock later it reports a double
/// and completes. The sum is shown only once every die has settled, whatever order they settle in.
/// </summary>
public partial class UiRollingDice : SingletonBehaviour<UiRollingDice>
{
    public const float OFFSET_Y_RESULT = 200f;
    public const float resultShowSeconds = 1f;
    public const float leaveSeconds = 0.3f;
    public const float exitSeconds = 0.2f;
    public const string resultAffix = "";

    public List<Sprite?> listSprite = new();
    public List<Dice> listDice = new();
    public Transform? scaler;
    public static Vector3 shakeStrength = new(5, 5, 0);
    public WorldText? textResult;
    /// <summary>Where the sum shows, as a height in its label's parent space; the sum rises to 0 as the panel leaves.</summary>
    public float resultRestY = -20f;
    /// <summary>The panel's node in the world; moved to the view before each roll when set.</summary>
    public Transform? followView;
    public Vector3 viewOffset;

    int resultValueField;
    // a roll number so a die settling from an older roll does not count towards the current one
    int roll;
    int settled;

    public int resultValue => resultValueField;

    /// <summary>The faces of the dice in <see cref="listDice"/> order.</summary>
    public IReadOnlyList<int> listDiceValue => listDice.Select(d => d.value).ToArray();

    protected override void start()
    {
        panel().sceneObject.setActive(false);
        foreach (var dice in listDice) dice.initSprite(listSprite);
    }

    public int getResult()
    {
        resultValueField = listDice.Sum(d => d.value);
        return resultValueField;
    }

    /// <summary>True when the first two dice show the same face; false with fewer than two dice.</summary>
    public bool isRollingDouble() => listDice.Count >= 2 && listDice[0].value > 0 && listDice[0].value == listDice[1].value;

    public void activateListDice(bool isActive)
    {
        foreach (var dice in listDice) if (dice.isAlive()) dice.sceneObject.setActive(isActive);
    }
}
