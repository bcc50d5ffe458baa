/*
 * Exercises a formation store that keeps numbered lists of relic ids in Prefs, one key per
 * formation, and turns the ids back into assets through a lookup. Slots keep their position: an
 * emptied slot is stored as id 0 and reads back as null. Tests compare both the list in memory and
 * the stored ids, because the two must agree after each change. A new helper on the same keys
 * stands for the next start.
 */
namespace Rokalt.Game.Tests.Data.Keys;

public sealed class FormationHelperTests : DataTest
{
    sealed class Owner;

    /// <summary>
    /// Lookups return these same instances, so expected lists can be compared by reference. Id 0 is
    /// not among them, which makes an empty slot resolve to null.
    /// </summary>
    readonly Dictionary<int, RelicAsset> relics = Enumerable.Range(1, 6).ToDictionary(id => id, id => new RelicAsset { id = id });

    RelicAsset u => relics[1];
    RelicAsset v => relics[2];
    RelicAsset w => relics[3];
    RelicAsset z => relics[4];

    FormationHelper<Owner, RelicAsset> formation(int maxFormationId = 3, int slotCount = 6)
    {
        var helper = new FormationHelper<Owner, RelicAsset>();
        helper.init(id => relics.GetValueOrDefault(id), slotCount, maxFormationId, new PrefKey(PrefKeyScope.RelicHelper));
        return helper;
    }

    /// <summary>
    /// Reads the ids past the helper, to show what was stored and not what it holds in memory.
    /// </summary>
    static int[] stored(int number) => PrefsArrays.GetIntArray($"{number}_CurrentPick_RelicHelperFormationHelper");

    [Fact]
    public void defaultsFillEveryFormationThenSlotsFillAndEmptyInOrder()
    {
        var helper = formation();
        Assert.Empty(helper.listCurrentAsset);
        Assert.True(helper.setupDefault([1, 2]));

        Assert.Equal([u, v], helper.listCurrentAsset);
        foreach (var number in new[] { 1, 2, 3 }) Assert.Equal([1, 2], stored(number));

        Assert.Equal(2, helper.addToEmptySlot(w));
        // Removing leaves a gap and does not shift the others, so v and w keep slots 1 and 2. The
        // next add returns 0, the lowest empty slot.
        helper.remove(0);
        Assert.Equal([null, v, w], helper.listCurrentAsset);
        Assert.Equal([0, 2, 3], stored(1));
        Assert.Equal(0, helper.addToEmptySlot(z));
        Assert.Equal([4, 2, 3], stored(1));
        Assert.Equal([1, 2], stored(2));

        // the next start reads it back
        Assert.Equal([z, v, w], formation().listCurrentAsset);
    }

    [Fact]
    public void defaultsAreWrittenOncePerKeyEvenAcrossStarts()
    {
        // A call without defaults writes nothing and does not use up the one chance, so the next
        // start may still set them.
        Assert.False(formation().setupDefault(null));
        Assert.True(formation().setupDefault([1]));
        var next = formation();
        next.remove(0);
        // The only relic was removed, yet an empty formation is not given defaults again: the
        // player's own change stands.
        Assert.False(next.setupDefault([5, 6]));
        Assert.Equal([0], stored(1));
    }

    [Fact]
    public void replacingWithAPlacedAssetSwapsTheTwoSlots()
    {
        var helper = formation();
        helper.save([u, v, w, z]);
        // z already sits in slot 3, so v moves there and no relic is placed twice. Relic 5 below
        // is not placed yet and simply overwrites w.
        helper.replace(1, z);
        Assert.Equal([u, z, w, v], helper.listCurrentAsset);
        helper.replace(w, relics[5]);
        Assert.Equal([1, 4, 5, 2], stored(1));

        // Slot 9 does not exist and relic 6 is not placed, so neither call has a slot to change.
        helper.replace(9, u);
        helper.replace(relics[6], u);
        Assert.Equal([1, 4, 5, 2], stored(1));
        Assert.True(host.log.contains("nothing changes", LogLevel.Warning));
    }

    [Fact]
    public void aFullFormationTakesNothingEvenWhenItsStoredListIsLonger()
    {
        var helper = formation(slotCount: 2);
        // Saving does not cut the list to the slot count of 2, and the third entry survives the
        // refused add.
        helper.save([u, v, w]);
        Assert.Equal(-1, helper.addToEmptySlot(z));
        Assert.Equal([1, 2, 3], stored(1));

        // Indexes just outside the three entries and a relic that is not placed are ignored.
        helper.remove(-1);
        helper.remove(3);
        helper.remove(relics[6]);
        Assert.Equal([1, 2, 3], stored(1));
        Assert.False(helper.isPickedUp(null));
    }

    [Fact]
    public void switchingFormationLoadsItsOwnSlots()
    {
        var helper = formation();
        helper.save([u]);
        // Saving to another number leaves the current formation and its list as they are.
        helper.save([v, w], 2);
        Assert.Equal([u], helper.listCurrentAsset);

        helper.setFormationId(2);
        Assert.Equal([v, w], helper.listCurrentAsset);
        helper.setFormationId(3);
        Assert.Empty(helper.listCurrentAsset);
        // The chosen number is stored as well, so a new helper opens formation 3.
        Assert.Equal(3, formation().id);
    }

    [Fact]
    public void aSavedListIsCopiedSoTheCallerCanGoOnChangingItsOwn()
    {
        var helper = formation();
        var mine = new List<RelicAsset?> { u, v };
        helper.save(mine);
        mine[0] = null;
        mine.Add(w);

        Assert.Equal([u, v], helper.listCurrentAsset);
        // The copy holds in both directions: the helper's own add does not reach the caller's list
        // either.
        helper.addToEmptySlot(z);
        Assert.Equal([1, 2, 4], stored(1));
        Assert.Equal([null, v, w], mine);
    }

    [Fact]
    public void anUnreadableFormationReadsAsEmpty()
    {
        Prefs.setString("1_CurrentPick_RelicHelperFormationHelper", "not an array");
        Assert.Empty(formation().listCurrentAsset);
        Assert.True(host.log.contains("1_CurrentPick_RelicHelperFormationHelper", LogLevel.Error));
    }
}
