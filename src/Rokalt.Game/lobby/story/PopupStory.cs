using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The story before the first stage, one page at a time: each page types out its text and shows its next button;
/// after the last page the start button enters the first stage (or offers stamina when it is short). The back key
/// does not close it.
/// </summary>
public class PopupStory : Popup
{
    public SceneObject? buttonStart;
    public Transform? container;
    public List<UiStory> listUiStory = new();

    /// <summary>The text of each page, in page order.</summary>
    public List<string> pageTexts = new();

    public int index { get; private set; }

    // the pages wake after the popup, so the first one starts typing once they all have
    protected override void start()
    {
        base.start();
        index = 0;
        // without pages the start button is all there is: the popup must still lead somewhere
        buttonStart.alive()?.setActive(listUiStory.Count == 0);
        showPage(0);
    }

    void showPage(int i)
    {
        if (i < 0 || i >= listUiStory.Count || listUiStory[i].alive() is not { } page) return;
        page.show();
        page.buttonNext.alive()?.setActive(false);
        page.text?.play(i < pageTexts.Count ? pageTexts[i] : "");
    }

    public void onClickButtonNextStory()
    {
        if (index < listUiStory.Count) listUiStory[index].alive()?.hide();
        index++;
        if (index < listUiStory.Count) showPage(index);
        else buttonStart.alive()?.setActive(true);
    }

    public void onClickButtonStart()
    {
        if (isClosing) return;
        Close();
        GameContext.checkToEnterGameStage(0);
    }

    public override bool onBackPress() => false;
}
