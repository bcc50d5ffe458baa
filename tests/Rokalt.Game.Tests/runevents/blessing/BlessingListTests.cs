/*
 * Checks the blessing panel against the user's inventory. The purchases are entered first and the
 * panel is built afterwards, so its items reflect what the user holds at that moment. One test
 * compares the items with the boosters taken, the other presses an item's icon and reads the
 * shared description group.
 */
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Blessing;

/// <summary>The list of the user's blessings, as a host screen would show it.</summary>
public sealed class BlessingListTests : BlessingTest
{
    PanelBlessing build() => host.runtime.build(() => PanelBlessingTemplate.build(CanvasGlobal.instance!.sceneObject, new Rect(40, 400, 1000, 700)));

    /// <summary>
    /// In the last row PotionCapacity and ATK drop out as they are no blessings, and the second
    /// Charisma adds no entry, leaving Charisma before TooSlow.
    /// </summary>
    public static TheoryData<BoosterType[], BoosterType[]> lists => new()
    {
        // what the user took, in order, and the list it sees
        { [], [] },
        { [BoosterType.PotionCapacity, BoosterType.ATK], [] },
        { [BoosterType.Charisma, BoosterType.PotionCapacity, BoosterType.TooSlow, BoosterType.ATK, BoosterType.Charisma], [BoosterType.Charisma, BoosterType.TooSlow] },
    };

    [Theory]
    [MemberData(nameof(lists))]
    public void itListsEachBlessingTheUserHoldsOnceInTheOrderTakenAndNothingElse(BoosterType[] taken, BoosterType[] listed)
    {
        foreach (var type in taken) user.inventory.purchasedBooster(type, 1);
        // The opponent's blessing is there to show up as an extra item if the panel read the wrong
        // player.
        bot.inventory.purchasedBooster(BoosterType.Thrill, 1);

        var panel = build();

        Assert.Equal(listed, panel.listItem.Select(i => i.blessingAsset!.boosterType));
        Assert.Equal(listed.Select(t => t.ToString()), panel.listItem.Select(i => i.textName!.text));
        Assert.Equal(listed.Length == 0, panel.markerEmpty!.activeSelf);
    }

    [Fact]
    public void holdingABlessingShowsItsDescriptionUntilTheRelease()
    {
        user.inventory.purchasedBooster(BoosterType.Charisma, 1);
        user.inventory.purchasedBooster(BoosterType.Thrill, 1);
        var panel = build();
        host.step(2);
        // The second item, Thrill, is held on purpose: a panel that described its first item
        // regardless would fail here.
        var item = panel.listItem[1];
        var at = ScriptedPlayer.centreOf(item.iconBlessing!);

        host.pointerMove(at);
        host.pointerDown(at);
        host.step(2);
        Assert.True(panel.groupDescription!.sceneObject.activeSelf);
        Assert.Equal(item.blessingAsset!.formation.getFormattedContentPercentage(), panel.textDescription!.text);

        host.pointerUp(at);
        host.step(2);
        Assert.False(panel.groupDescription.sceneObject.activeSelf);
    }
}
