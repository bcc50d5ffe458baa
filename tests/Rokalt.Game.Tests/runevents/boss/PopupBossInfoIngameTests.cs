/*
 * Builds the card alone on a headless host, without a run or a boss, and reads its texts and
 * selection markers. setSkills supplies the skill items, setData then fills the card and selects
 * the first one, and a tap moves the selection. The host is disposed after each test.
 */
namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The boss info card built from its template: the boss's stats and one selected skill at a time.</summary>
public sealed class PopupBossInfoIngameTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7);

    public void Dispose() => host.Dispose();

    PopupBossInfoIngame card()
    {
        host.runtime.build(() =>
        {
            PopupBossInfoIngameTemplate.register();
            return 0;
        });
        return host.runtime.build(() => PopupBossInfoIngameTemplate.build().getComponent<PopupBossInfoIngame>()!);
    }

    /// <summary>
    /// EffectStat takes the duration before the cooldown, the reverse of this method's parameters.
    /// </summary>
    static EnemySkillAsset skill(string name, float cooldown, float duration) => new()
    {
        skillNameDisplay = name,
        effectStat = new EffectStat(default, 0.25f, duration, cooldown),
        valueFormation = new StringFormation { content = name + " hits hard" },
    };

    [Fact]
    public void withoutSkillsNothingIsSelectedAndWithSkillsTheFirstThenTheTappedOneIs()
    {
        var popup = card();
        host.step();

        // Without a boss the card still fills in, with level 0 and no skill name.
        popup.setData(null);
        Assert.Null(popup.selectedItem);
        Assert.Equal("0", popup.level!.text);
        Assert.Equal("", popup.skillName!.text);

        popup.setSkills(new[] { skill("Roar", 2.5f, 4f), skill("Stomp", 6f, 1.5f) });
        popup.setData(null);
        var (first, second) = (popup.listSkillItem[0], popup.listSkillItem[1]);
        Assert.Same(first, popup.selectedItem);
        Assert.True(first.markerSelected!.activeSelf);
        Assert.Equal("Roar", popup.skillName.text);
        Assert.Equal("2.5s", popup.skillCooldown!.text);
        Assert.Equal("4s", popup.skillPeriod!.text);

        // Calls the handler directly, so no pointer position is involved.
        second.onClick();
        Assert.Same(second, popup.selectedItem);
        Assert.False(first.markerSelected.activeSelf);
        Assert.True(second.markerSelected!.activeSelf);
        Assert.Equal("Stomp hits hard", popup.description!.text);
        Assert.Equal("1.5s", popup.skillPeriod.text);

        // Clearing the skills drops the selection at once, without another setData.
        popup.setSkills(Array.Empty<EnemySkillAsset>());
        Assert.Empty(popup.listSkillItem);
        Assert.Null(popup.selectedItem);
    }
}
