namespace Rokalt.Game.Tests.RunEvents;

/// <summary>
/// A quiet run of the user and one computer opponent with the UI root, input and the run's gem rows (three reward
/// slots, the inventory of two basic stats), and gems of Damage and MaxHp at every grade: the ground of the popups
/// that hand out reward gems. Nobody rolls; a test opens a popup for either player and taps it as a player would.
/// </summary>
public abstract class GemEventTest : RunBattleTest
{
    protected readonly GcRokalt run;
    protected readonly InventoryVisualMain inventory;
    protected int continued;

    protected GemEventTest()
    {
        GameArt.registerAll();
        UiSystem.install(host.runtime);
        var data = PersistenceAsset.instance!;
        foreach (var stat in new[] { SpellStatType.Damage, SpellStatType.MaxHp })
        {
            data.listGemAttribute.Add(new GemAttributeAsset
            {
                isBasicAttribute = true,
                statType = stat,
                valueIncrement = new ValueIncrement { value = 4, incrementValue = 2, incrementInterval = 1 },
                bonusStepCount = 2,
            });
            foreach (var grade in Enum.GetValues<Grade>())
                data.listGemAsset.Add(new GemAsset { grade = grade, basicStatType = stat, icon = GameArt.load(GameArt.gem(grade)), nameGem = $"{grade} {stat}" });
        }
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(2);
        inventory = host.runtime.build(() => GemInventoryTemplate.build());
        host.step(3);
    }

    protected Player user => run.listPlayer.First(p => p.isMain);
    protected Player bot => run.listPlayer.First(p => !p.isMain);

    protected static GemSpawner spawner => GemSpawner.instance!;

    protected static List<GemSlotReward> rewardSlots => spawner.listGemSlotReward;

    /// <summary>The gems resting or landing in the reward slots now, left to right.</summary>
    protected static List<GemItem> inRewardSlots() =>
        rewardSlots.Where(s => !s.isEmpty()).Select(s => s.currentGemItem!).ToList();

    /// <summary>Fills the first <paramref name="count"/> reward slots with Common gems of the opponent's, as a fight could have left them.</summary>
    protected void takeRewardSlots(int count)
    {
        for (var i = 0; i < count; i++) spawner.spawnGemItem(bot, GemHelper.getGemAsset(SpellStatType.Damage, Grade.Common), rewardSlots[i]);
    }

    /// <summary>Every value draw answers <paramref name="value"/> from now on; whole-number and range draws stay seeded.</summary>
    protected PinnedValues valuesAre(float value)
    {
        var pinned = new PinnedValues(value, new SeededRandom(5));
        host.runtime.random = pinned;
        return pinned;
    }

    protected static void setCoins(Player player, int coins) => player.updateCoin(coins - player.currencyCoinInt, false, false);

    /// <summary>A press on a UI element where it stands on screen.</summary>
    protected void tap(Component target) => host.click(Play.ScriptedPlayer.centreOf(target));

    /// <summary>Presses a reward gem and drags it onto the inventory gem of its stat, a few frames on the way.</summary>
    protected void dragToInventory(GemItem gem)
    {
        var target = inventory.listSlot.First(s => s.basicStatType == gem.gemAsset!.basicStatType);
        var view = Camera.main!;
        var from = view.worldToScreen(gem.transform.position);
        var to = view.worldToScreen(target.transform.position);
        host.pointerMove(from);
        host.pointerDown(from);
        host.step();
        for (var i = 1; i <= 4; i++)
        {
            host.pointerMove(Vector2.Lerp(from, to, i / 4f));
            host.step();
        }
        host.pointerUp(to);
        host.step();
    }

    protected static bool gone(Popup popup) => !popup.isAlive() || !popup.sceneObject.activeInHierarchy;
}
