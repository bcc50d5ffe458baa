/*
 * Checks two kinds of fill bar and the floating amount text, each built alone without a run.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class SceneComponentTests : GameTest
{
    /// <summary>
    /// Sliced drawing lets size set the width, which is what the bars change; each bar gets its own
    /// height to show that it is kept.
    /// </summary>
    SpriteRenderer bar(float height) => make<SpriteRenderer>("bar", r =>
    {
        r.sprite = GameArt.load(GameArt.ui("pill"));
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = new Vector2(1, height);
    });

    /// <summary>
    /// The value is clamped to 0..1 and multiplied by the full width of 4: 1.5 gives 4, -0.2 gives
    /// 0 and 0.25 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 4f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.25f, 1f)]
    public void aBarIsItsShareOfTheFullWidthAndKeepsItsHeight(float value, float width)
    {
        var hp = make<HpBarNc>("hp", h => { h.barFill = bar(0.3f); h.maxWidth = 4; });
        var two = make<HpBarNcUpdate>("two", h => { h.barFillGold = bar(0.2f); h.barFilEnergy = bar(0.4f); h.maxWidth = 4; });

        hp.setValue(value);
        two.setValue(value, 1 - value);

        Assert.Equal(new Vector2(width, 0.3f), hp.barFill!.size);
        Assert.Equal(width, two.barFillGold!.size.X, 4);
        Assert.Equal(4 * Math.Clamp(1 - value, 0, 1), two.barFilEnergy!.size.X, 4);
        Assert.Equal(0.4f, two.barFilEnergy.size.Y);
    }

    [Fact]
    public void aCollectedAmountPopsRisesAndHides()
    {
        var text = make<FloatCollectingText>("float", f => f.textAmount = f.sceneObject.addComponent<WorldText>());
        // Hidden first, so the check after doAnimation proves that the call itself shows the text.
        text.sceneObject.setActive(false);

        text.doAnimation(25);
        Assert.True(text.sceneObject.activeSelf);
        Assert.Equal("+25", text.textAmount!.text);
        host.advance(0.36);
        Assert.InRange(text.transform.localScale.X, 0.95f, 1.01f);
        host.advance(0.5);

        // About 0.86 s in, the text is hidden but keeps its raised position.
        Assert.False(text.sceneObject.activeSelf);
        Assert.Equal(FloatCollectingText.riseDistance, text.transform.localPosition.Y, 3);
    }
}
