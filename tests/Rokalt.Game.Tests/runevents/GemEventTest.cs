namespace Rokalt.Game.Tests.RunEvents;

/// <summary>
/// A quiet run of the user and one computer opponent with the UI root, input and the run's gem rows (three reward
/// slots, the inventory of two basic stats), and the gems of <see cref="TestGems"/>: the ground of the popups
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
        TestGems.addTo(PersistenceAsset.instance!);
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

    /// <summary>Presses a reward gem and drags it onto the inventory gem of its stat.</summary>
    protected void dragToInventory(GemItem gem) => Assert.True(Play.ScriptedPlayer.dragToInventory(host, gem), "no inventory slot of the gem's stat");

    protected static bool gone(Popup popup) => !popup.isAlive() || !popup.sceneObject.activeInHierarchy;
}
