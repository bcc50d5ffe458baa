using Rokalt.Game.Tests.Battle;

namespace Rokalt.Game.Tests.Board.Gems;

/// <summary>
/// Gems of two basic stats (Damage, MaxHp) at every grade, their basic attributes and four non-basic ones, on top
/// of the battle fixture's players; the art catalogue is registered so gems find their pictures.
/// </summary>
public abstract class GemTest : BattleTest
{
    protected readonly GemAttributeAsset damage = attribute(SpellStatType.Damage, true, 4, 2, 2);
    protected readonly GemAttributeAsset maxHp = attribute(SpellStatType.MaxHp, true, 30, 15, 15);
    protected readonly GemAttributeAsset[] extras =
    [
        attribute(SpellStatType.Defense, false, 1, 0.5f, 0.5f), attribute(SpellStatType.Eva, false, 0.01f, 0.003f, 0.003f),
        attribute(SpellStatType.CounterAttack, false, 0.01f, 0.004f, 0.004f), attribute(SpellStatType.TrueDamage, false, 1, 0.7f, 0.7f),
    ];

    protected GemTest()
    {
        GameArt.registerAll();
        assets.listGemAttribute.AddRange([damage, maxHp, .. extras]);
        foreach (var stat in new[] { SpellStatType.Damage, SpellStatType.MaxHp })
            foreach (var grade in Enum.GetValues<Grade>())
                assets.listGemAsset.Add(new GemAsset { grade = grade, basicStatType = stat, icon = GameArt.load(GameArt.gem(grade)), nameGem = $"{grade} {stat}" });
    }

    protected static GemAttributeAsset attribute(SpellStatType stat, bool basic, float value, float increment, float step) => new()
    {
        isBasicAttribute = basic,
        statType = stat,
        valueIncrement = new ValueIncrement { value = value, incrementValue = increment, incrementInterval = 1 },
        bonusStepCount = step,
    };

    protected GemAsset asset(SpellStatType stat, Grade grade) => GemHelper.getGemAsset(stat, grade)!;

    protected Player mainPlayer() => player(hero(), main: true, name: "Main");

    protected Player bot() => player(hero(), main: false, name: "Bot");

    /// <summary>The run's inventory row and spawner, its slots filled (one frame after it starts).</summary>
    protected InventoryVisualMain inventoryRow()
    {
        var row = host.runtime.build(() => GemInventoryTemplate.build());
        host.step(3);
        return row;
    }

    protected GemSlotInventory slotOf(InventoryVisualMain row, SpellStatType stat) => row.listSlot.Single(s => s.basicStatType == stat);

    /// <summary>A reward slot on its own, holding a new gem of <paramref name="gemAsset"/>.</summary>
    protected GemItem rewardGem(Player? owner, GemAsset gemAsset)
    {
        var slot = make<GemSlotReward>("Reward slot");
        return spawner().spawnGemItem(owner, gemAsset, slot)!;
    }

    /// <summary>The reward slots the inventory row's template placed, left to right.</summary>
    protected List<GemSlotReward> rewardSlots() => spawner().listGemSlotReward;

    /// <summary>A main camera over the origin, the board's size, so the rows anchor on screen and world pointers reach the gems.</summary>
    protected Camera camera() => make<Camera>("Main Camera", c =>
    {
        c.sceneObject.tag = Camera.mainCameraTag;
        c.orthographicSize = 15;
    });

    /// <summary>The design point (y up) over a world position, through the main camera.</summary>
    protected static Vector2 screenOf(Component c) => Camera.main!.worldToScreen(c.transform.position);

    protected GemSpawner spawner() => GemSpawner.instance ?? make<GemSpawner>("Spawner", s => s.gemItemPrefab = GemItemTemplate.template);

    /// <summary>A gem record of that stat and grade with the given attribute values, the basic attribute first.</summary>
    protected GemInfo info(SpellStatType stat, Grade grade, params float[] values)
    {
        var map = new Dictionary<GemAttributeAsset, float>();
        var pool = new[] { stat == SpellStatType.Damage ? damage : maxHp }.Concat(extras).ToArray();
        for (var i = 0; i < values.Length; i++) map[pool[i]] = values[i];
        return new GemInfo(asset(stat, grade), 3, map);
    }
}
