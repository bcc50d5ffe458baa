/*
 * Checks a story page's typed text, its next button and its fades. page() wires the component by
 * hand, and each test calls show, plays or hides something, and advances the host to chosen
 * moments. The typing speed makes those moments predictable.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby.Story;

public sealed class UiStoryTests : SceneTest
{
    /// <summary>
    /// Ten characters per second, with the next button hidden from the start so that its appearance
    /// can be credited to the finished text.
    /// </summary>
    UiStory page()
    {
        return make<UiStory>("Page", p =>
        {
            p.canvasGroup = p.sceneObject.addComponent<CanvasGroup>();
            var label = SceneObject.createUi("Text", p.sceneObject);
            p.text = label.addComponent<TypedText>();
            p.text.label = label.addComponent<Text>();
            p.text.charsPerSecond = 10;
            p.buttonNext = SceneObject.createUi("Next", p.sceneObject);
            p.buttonNext.setActive(false);
        });
    }

    [Fact]
    public void theNextButtonComesOnceTheTextIsTypedOut()
    {
        var story = page();
        story.show();
        story.text!.play("Once upon");
        // Half a second types five characters, "Once "; all nine need 0.9 seconds, which the next
        // advance passes.
        host.advance(0.5);
        Assert.False(story.buttonNext!.activeSelf);
        Assert.Equal("Once ", story.text.label!.text[..5]);
        Assert.True(story.text.label.text.Length < 9);

        host.advance(0.6);
        Assert.Equal("Once upon", story.text.label.text);
        Assert.True(story.buttonNext.activeSelf);
        Assert.Equal(1f, story.canvasGroup!.alpha, 0.01f);
    }

    [Fact]
    public void skippingShowsTheWholeTextAndTheNextButtonAtOnceAndReportsOnce()
    {
        var story = page();
        var reports = 0;
        story.text!.onFadedInEntireText.addListener(() => reports++);
        story.show();
        story.text.play("A long way from home");

        story.skipTextAnimation();
        Assert.Equal(("A long way from home", true), (story.text.label!.text, story.buttonNext!.activeSelf));
        // Typing 20 characters would take two seconds, so a typing run that went on after the skip
        // would report again within these three.
        host.advance(3);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void aHiddenPageFadesOutStopsTakingTouchesAndStaysActive()
    {
        var story = page();
        story.show();
        host.advance(0.6);
        story.hide();
        host.advance(0.4);
        Assert.Equal((0f, false, true), (story.canvasGroup!.alpha, story.canvasGroup.blocksRaycasts, story.sceneObject.activeSelf));
    }
}
