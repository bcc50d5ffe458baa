/*
 * Checks how bars turn a value into what is drawn. The bar helper makes a world bar from two
 * sliced sprites, and its tests compare the stored value with the fill's width. The slider helper
 * builds a slider with a fill and a label and puts a SliderText kind on the same object; its tests
 * read the label and the fill image back. Both helpers finish the wiring before a test sets a
 * value.
 */
namespace Rokalt.Game.Tests.Ui.Bars;

/// <summary>The sliced world bar and the labelled sliders.</summary>
public sealed class BarsTests : GameTest
{
    /// <summary>
    /// Sprites and padding are set before setWidth, because setWidth already writes the padded fill
    /// width. The height of 0.2 comes from the sizes given here and must survive later changes of
    /// width.
    /// </summary>
    ProgressBarNonCanvasSliced bar(float width, float padding) => make<ProgressBarNonCanvasSliced>("Bar", b =>
    {
        b.background = new SceneObject("Back", b.sceneObject).addComponent<SpriteRenderer>();
        b.fill = new SceneObject("Fill", b.sceneObject).addComponent<SpriteRenderer>();
        b.background.drawMode = b.fill.drawMode = SpriteDrawMode.Sliced;
        b.background.size = b.fill.size = new Vector2(1, 0.2f);
        b.fillWidthPadding = padding;
        b.setWidth(width);
    });

    /// <summary>
    /// The fill is width x value - 2 x padding, with the value first clamped to 0..1: 3 x 0.5 - 0.2
    /// = 1.3. At 0.05 that gives 0.15 - 0.2, below zero, so minFillWidth applies.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.1f, 1.5f, 1f, 2.8f)]
    [InlineData(3f, 0.1f, 1f, 1f, 2.8f)]
    [InlineData(3f, 0.1f, 0.5f, 0.5f, 1.3f)]
    // a value too small for the padding keeps the sliver, as does an empty or negative one
    [InlineData(3f, 0.1f, 0.05f, 0.05f, ProgressBarNonCanvasSliced.minFillWidth)]
    [InlineData(3f, 0.1f, 0f, 0f, ProgressBarNonCanvasSliced.minFillWidth)]
    [InlineData(2f, 0f, -1f, 0f, ProgressBarNonCanvasSliced.minFillWidth)]
    public void theValueIsClampedAndTheFillSpansItsShareLessThePaddingButNeverVanishes(float width, float padding, float given, float stored, float fillWidth)
    {
        var b = bar(width, padding);

        b.setValue(given);

        Assert.Equal(stored, b.value);
        Assert.Equal(fillWidth, b.fillSizeX, 4);
        Assert.Equal((width, 0.2f), (b.background!.size.X, b.fill!.size.Y));
    }

    [Fact]
    public void aNewWidthFillsTheBarUntilTheNextValueRescalesIt()
    {
        var b = bar(2, 0.1f);
        b.setValue(0.25f);

        // setWidth draws a full bar, 3 - 0.2 = 2.8, and leaves the stored value alone.
        b.setWidth(3);
        Assert.Equal(3f, b.background!.size.X, 4);
        Assert.Equal(2.8f, b.fillSizeX, 4);
        Assert.Equal(0.25f, b.value);

        // Setting the same value again must still resize the fill, to 3 x 0.25 - 0.2 = 0.55, so
        // setValue may not skip unchanged values.
        b.setValue(b.value);
        Assert.Equal(0.55f, b.fillSizeX, 4);
    }

    /// <summary>A slider with its fill rectangle holding an image and a label below, built as a screen would.</summary>
    T slider<T>(Action<T>? setup = null) where T : SliderText, new() => host.runtime.build(() =>
    {
        var obj = SceneObject.createUi("Slider");
        var s = obj.addComponent<Slider>();
        var fillArea = SceneObject.createUi("FillArea", obj);
        var fill = SceneObject.createUi("Fill", fillArea);
        fill.addComponent<Image>();
        s.fillRect = fill.rectTransform;
        SceneObject.createUi("Label", obj).addComponent<Text>();
        // Added last, so that the slider, label and fill image are in place when it looks for
        // them.
        var text = obj.addComponent<T>();
        setup?.Invoke(text);
        return text;
    });

    [Fact]
    public void aSliderTextFindsItsSliderLabelAndFillImageAndPassesItsValueThrough()
    {
        var s = slider<SliderText>();

        Assert.Same(s.getComponent<Slider>(), s.slider);
        Assert.Equal("Label", s.textProgress!.name);
        Assert.Equal("Fill", s.imageFill!.name);

        s.value = 0.4f;
        s.setText("4/10");
        s.setFillColor(Color.red);
        Assert.Equal((0.4f, 0.4f, "4/10", Color.red), (s.slider!.value, s.value, s.textProgress.text, s.imageFill.color));
    }

    /// <summary>
    /// The look changes at exactly 1, with no rounding: 0.999 is still unfulfilled. A value of 1.5
    /// is held at 1 and counts as fulfilled.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.999f, false)]
    [InlineData(0f, false)]
    [InlineData(1.5f, true)]
    public void theTriggerShowsTheFulfilledLookFromExactlyOne(float value, bool fulfilled)
    {
        var done = new SpriteColor { sprite = new Sprite("done", new Texture("done", 4, 4)), color = Color.green };
        var notYet = new SpriteColor { sprite = new Sprite("notYet", new Texture("notYet", 4, 4)), color = Color.gray };
        var s = slider<SliderTextSpriteTrigger>(t =>
        {
            t.fulfilled = done;
            t.unfulfilled = notYet;
        });

        s.value = value;

        var look = fulfilled ? done : notYet;
        Assert.Equal((look.sprite, look.color), (s.imageFill!.sprite, s.imageFill.color));
        Assert.Equal(Math.Min(value, 1f), s.value);
    }
}
