namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>The share of its looks at an open chest in which it takes one of the chest's gems.</summary>
    public double chestTakeShare = 0.7;

    public int chestGemsTaken { get; private set; }

    readonly HashSet<GemItem> chestGemsLookedAt = new();
    public int forgeStrikes { get; private set; }

    /// <summary>
    /// Its own chest: once the gems rest in their slots, it drags them onto the inventory one look at a time, now and
    /// then. Its own forge: it strikes while the odds beat a draw of its own, else claims; after a failure it leaves
    /// by the forge's button. Leaving after a claim or a chest is the roll button's Exit.
    /// </summary>
    bool answerChestForge()
    {
        if (wantsToLeave) return false;
        if (shown<PopupTreasure>() is { player.isMain: true, isOpened: true, isExited: false } chest)
        {
            // it looks at each gem once they have all landed, and leaves only when it has looked at every one
            if (chest.listGemReleased.Any(g => g.isAlive() && g.isMoving)) return true;
            // gems of earlier chests are let go, or they would keep whole past runs alive in a long game
            chestGemsLookedAt.RemoveWhere(g => !g.isAlive());
            var gem = chest.listGemReleased.FirstOrDefault(g => g.isAlive() && g.canDrag() && !chestGemsLookedAt.Contains(g));
            if (gem == null) return false;
            chestGemsLookedAt.Add(gem);
            if (choices.value() >= chestTakeShare) return true;
            var at = host.time.unscaledTime;
            if (!dragToInventory(host, gem)) return true;
            actions.Add(FormattableString.Invariant($"{at:0.0} chest: take {gem.grade} {gem.gemAsset?.basicStatType}"));
            chestGemsTaken++;
            return true;
        }
        if (shown<PopupForge>() is not { player.isMain: true, isExited: false, isClaimed: false, isStriking: false } forge || forge.isAnimating)
            return false;
        if (forge.isFail) return press(forge.buttonFail, "forge: leave");
        if (forge.successRate > 0 && choices.value() < forge.successRate)
        {
            forgeStrikes++;
            return press(forge.buttonEnhance, $"forge: strike {forge.forgeGrade}");
        }
        return press(forge.buttonClaim, $"forge: claim {forge.forgeGrade}");
    }
}
