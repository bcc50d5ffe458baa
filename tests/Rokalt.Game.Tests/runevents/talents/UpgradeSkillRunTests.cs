using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents.Talents;

/// <summary>The talent pick over a run, its cards paid from the user's run coins.</summary>
public sealed class UpgradeSkillRunTests : BoardTest
{
    public UpgradeSkillRunTests() => UiSystem.install(host.runtime);

    static Vector2 centreOf(Component c)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        c.rectTransform!.getWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    [Theory]
    [InlineData(40, true, 25)]
    [InlineData(10, false, 10)]
    public void aTappedCardIsClaimedOnlyWhenTheRunCanPayForIt(int coins, bool claimed, int left)
    {
        GamePlayScene.buildForStage(idOf(stage(1)));
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        var user = PlayerMain.instance!;
        user.updateCoin(coins - user.currencyCoinInt);
        GcRokalt.instance!.pause(this);

        var list = new WeightedRandomizer<HeroTalentAsset>();
        list.Add(new HeroTalentAsset { id = 1 }, 1);
        var popup = (PopupUpgradeSkill)CanvasGlobal.showPopupUpgradeSkill(list, false, false)!;
        host.advance(1.2);
        var card = popup.listItem[0];
        host.click(centreOf(card));
        host.advance(0.2);
        host.click(centreOf(card));
        host.advance(0.2);

        Assert.Equal((claimed, left), (card.isClaimed, user.currencyCoinInt));
        Assert.Equal(!claimed, host.log.contains("Not enough coins"));
        Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);
    }
}
