/*
 * Checks small HUD widgets without building a run: the upgraded-skill list, the heart row and the
 * loading label. Each test builds its widget with only the child objects it needs, then calls the
 * widget, raises an event or advances the host's clock. Results are read from the texts and active
 * flags of those children.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui.Hud;

public sealed class HudWidgetTests : SceneTest
{
    static ILvUpgradedSkillPreview row(SceneObject parent)
    {
        var o = SceneObject.createUi("Row", parent);
        var preview = o.addComponent<ILvUpgradedSkillPreview>();
        preview.textCount = SceneObject.createUi("Count", o).addComponent<Text>();
        return preview;
    }

    [Fact]
    public void aCountGoesToTheFirstRowOfThatVeryAsset()
    {
        var list = make<UiListUpgradedSkill>("List", l => { l.prefabItem = row; l.layout = SceneObject.createUi("Layout"); });
        var a = new WaveBonusAsset();
        var twin = new WaveBonusAsset();
        list.addNewSkillPreview(a);
        list.addNewSkillPreview(twin);
        list.addNewSkillPreview(a);

        // Rows 0 and 2 share the asset a, yet only row 0 changes. Assets match by identity, so the
        // equally empty twin stays blank, and a count for an unlisted asset is ignored.
        list.updateCount(a, 3);
        list.updateCount(new WaveBonusAsset(), 9);

        Assert.Equal(new[] { "x3", "", "" }, list.rows.Select(r => r.textCount!.text));
        Assert.All(list.rows, r => Assert.Same(list.layout, r.sceneObject.parent));
    }

    /// <summary>
    /// Hearts light from the left; with four objects, a count of 9 lights all four and does not
    /// overrun the list.
    /// </summary>
    [Theory]
    [InlineData(2, "++--")]
    [InlineData(0, "----")]
    [InlineData(4, "++++")]
    [InlineData(9, "++++")]
    public void heartsShowTheFateCardsHeld(int hearts, string shown)
    {
        var row = make<UiPlayerHeart>("Hearts", h =>
        {
            for (var i = 0; i < 4; i++) h.listHeart.Add(SceneObject.createUi($"Heart{i}", h.sceneObject));
        });
        row.showHearts(hearts);
        Assert.Equal(shown, string.Concat(row.listHeart.Select(o => o.activeSelf ? '+' : '-')));
    }

    [Fact]
    public void aHeartUpdateWithoutAPlayerHidesEveryHeart()
    {
        var row = make<UiPlayerHeart>("Hearts", h => h.listHeart.Add(SceneObject.createUi("Heart", h.sceneObject)));
        EventBus.TriggerEvent(new OnPlayerHeartUpdatedEvent());
        Assert.False(row.listHeart[0].activeSelf);
    }

    [Fact]
    public void theLoadingDotsCycleAndStartOverWhenShownAgain()
    {
        var label = make<UiTextLoading>("Loading", l => l.sceneObject.addComponent<Text>());
        var text = label.getComponent<Text>()!;
        var seen = new List<string>();
        // The times are absolute, so each pass advances by the difference from the clock. A dot is
        // added about every 0.3 s: 0.35 gives one, 0.95 three, and 1.25 wraps to none.
        foreach (var t in new[] { 0.05, 0.35, 0.95, 1.25 })
        {
            host.advance(t - host.time.time);
            seen.Add(text.text);
        }
        label.sceneObject.setActive(false);
        host.advance(0.5);
        label.sceneObject.setActive(true);
        host.step();
        seen.Add(text.text);

        Assert.Equal(new[] { "Loading", "Loading.", "Loading...", "Loading", "Loading" }, seen);
    }
}
