/*
 * Runs each shipped relic, talent and research effect through check(), which adds to the inherited
 * problems list, and then walks the research grid built from the same data. The first test asks
 * whether an effect has a value, a supported kind and a wording; the second asks whether the grid
 * matches the rings and is fully connected.
 */
namespace Rokalt.Game.Tests;

/// <summary>The shipped relics, talents and research nodes carry effects a run takes and the screens can word.</summary>
public sealed class ShippedGrowthBuffTests : ShippedContentTest
{
    // the talents whose effect has no buff record yet (tools/content/pending-buffs.md)
    static readonly int[] talentsWithoutBuff = [13, 25];

    /// <summary>
    /// The tests are independent, so one effect can report several problems. Value and target may
    /// be null because the data may leave them out.
    /// </summary>
    void check(string what, BuffType kind, ValueFormation? value, BuffAffectedTarget? target)
    {
        if (value == null || value.value == 0) problems.Add($"{what}: no value");
        if (kind == BuffType.SpellStat && (target?.affectedStat ?? SpellStatType.None) == SpellStatType.None) problems.Add($"{what}: a stat buff without its stat");
        // An allow list: a shipped effect of any other kind is reported even if BuffText has words
        // for it.
        if (kind is not (BuffType.SpellStat or BuffType.StartGold or BuffType.EnemyDamageTaken)) problems.Add($"{what}: buff kind {kind} reaches no run stat");
        if (BuffText.getBuffKey(kind, target!).Length == 0) problems.Add($"{what}: no words for its effect");
    }

    [Fact]
    public void everyRelicTalentAndResearchNodeCarriesAnEffectTheRunTakes()
    {
        foreach (var relic in assets.listRelic)
        {
            // More or fewer than one effect is a fault, but the effects present are still checked
            // below.
            if (relic.listBuffFormation.Count != 1) problems.Add($"relic {relic.id}: {relic.listBuffFormation.Count} effects");
            foreach (var buff in relic.listBuffFormation) check($"relic {relic.id}", buff.buffType, buff.buffValue, buff.affectedTarget);
        }
        foreach (var row in assets.listTalent)
        foreach (var talent in row.hasRight ? new[] { row.talentLeft, row.talentRight } : [row.talentLeft])
        {
            if (talentsWithoutBuff.Contains(talent.id)) continue;
            check($"talent {talent.id}", talent.buff.buffType, talent.buff.buffValue, talent.buff.affectedTarget);
        }
        // The first ring sets the number that the others must match. With no rings this is 0 and
        // the loop does not run, which the NotEmpty assert below then catches.
        var spokes = assets.listResearchRing.FirstOrDefault()?.listChildAsset.Count ?? 0;
        for (var ring = 0; ring < assets.listResearchRing.Count; ring++)
        {
            var nodes = assets.listResearchRing[ring].listChildAsset;
            // the grid puts one node per spoke on every ring
            if (nodes.Count != spokes) problems.Add($"research ring {ring}: {nodes.Count} nodes, the first ring has {spokes}");
            for (var p = 0; p < nodes.Count; p++) check($"research ring {ring} node {p}", nodes[p].buffFormation.buffType, nodes[p].buffFormation.buffValue, nodes[p].buffFormation.affectedTarget);
        }
        // Without these two asserts, empty tables would pass, since their loops would find no
        // problems.
        Assert.NotEmpty(assets.listTalent);
        Assert.NotEmpty(assets.listResearchRing);
        Assert.Empty(problems);
    }

    [Fact]
    public void theShippedGridHasACentreAndOneNodePerRingEntryEachReachableFromTheCentre()
    {
        var grid = ResearchGridTemplate.build().getComponent<UiListItemAbility>()!;
        var holders = grid.listHolder.Select(h => h!).ToList();
        // One holder for the centre plus one per research node.
        Assert.Equal(1 + assets.listResearchRing.Sum(r => r.listChildAsset.Count), holders.Count);
        // The centre comes first and carries no buff; the walk below relies on it being at index
        // 0.
        Assert.Equal(BuffType.None, holders[0].buffFormation.buffType);

        // A breadth-first walk from the centre along the neighbour lists. Add returns false for a
        // holder already seen, so each is queued once and the loop ends even though the links form
        // cycles.
        var seen = new HashSet<AbilityHolder> { holders[0] };
        var frontier = new Queue<AbilityHolder>(seen);
        while (frontier.Count > 0)
            foreach (var next in frontier.Dequeue().listAroundHolder)
                if (seen.Add(next)) frontier.Enqueue(next);
        // Fewer seen than listed means that some node is cut off from the centre.
        Assert.Equal(holders.Count, seen.Count);
        // Links must run both ways: if a holder lists a neighbour, that neighbour must list it
        // back.
        Assert.All(holders, h => Assert.All(h.listAroundHolder, n => Assert.Contains(h, n.listAroundHolder)));
    }
}
