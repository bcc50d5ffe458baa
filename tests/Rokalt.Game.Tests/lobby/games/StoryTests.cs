/*
 * Tests when the story popup reveals its start button and where that button leads. Two tests build
 * the popup alone with one page or none; the theory plays the full story in the lobby, page by
 * page, and then starts the first stage. Stamina is set before the story opens, because it decides
 * whether the start leads to the match search.
 */
namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>The story: its pages one after another, then the start button into the first stage; the back key never closes it.</summary>
public sealed class StoryTests : LobbyScreenTest
{
    [Fact]
    public void withOnePageTheFirstNextShowsTheStartButton()
    {
        GameArt.registerAll();
        var popup = host.runtime.build(() => PopupStoryTemplate.build(1).getComponent<PopupStory>()!);
        host.step(2);
        Assert.False(popup.buttonStart!.activeSelf);

        // No step follows this call, so the start button must appear within the handler itself.
        popup.onClickButtonNextStory();

        Assert.True(popup.buttonStart.activeSelf);
    }

    [Fact]
    public void withoutPagesTheStartButtonShowsAtOnce()
    {
        GameArt.registerAll();
        var popup = host.runtime.build(() => PopupStoryTemplate.build(0).getComponent<PopupStory>()!);
        host.step(2);
        // Nobody can tap next on a story without pages, so the start button has to show by itself
        // or the player would be stuck.
        Assert.True(popup.buttonStart!.activeSelf);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(0, false)] // without the stamina for a stage, the entry offers stamina instead
    public void thePagesAreReadInTurnAndStartEntersTheFirstStage(int stamina, bool matchSearched)
    {
        lobby();
        Stamina.setStamina(stamina);
        CanvasGlobal.showPopupStory();
        host.advance(0.5);
        var popup = shown<PopupStory>()!;
        pressBack();
        // The same object must still be shown: the back key may neither close the story nor
        // replace it.
        Assert.Same(popup, shown<PopupStory>());

        // On each page the order is fixed: the next button is hidden at first, a tap on the page
        // completes the text, and only then is next tapped. The start button must stay hidden
        // until the last page has been left.
        for (var i = 0; i < PopupStoryTemplate.pageCount; i++)
        {
            var page = popup.listUiStory[i];
            Assert.False(page.buttonNext!.activeSelf);
            tap(page); // shows the whole text at once
            host.step(2);
            Assert.Equal(GameText.get(TextKeys.storyPages[i]), page.text!.label!.text);
            Assert.False(popup.buttonStart!.activeSelf);
            tap(page.buttonNext.getComponent<Button>()!);
            // Lets the change of page finish before the next page's hidden button is checked.
            host.advance(0.6);
        }
        Assert.True(popup.buttonStart!.activeSelf);

        tap(popup.buttonStart.getComponent<Button>()!);
        host.advance(1);

        // The story closes with or without enough stamina; only the match search depends on it.
        Assert.Null(shown<PopupStory>());
        Assert.Equal(matchSearched, shown<PopupFindMatch>() != null);
        noErrors();
    }
}
