using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// A face-down card the player turns over: the open button plays the burst and, 0.2 s of real time later (so a
/// stopped game clock cannot hold it), shows the hero's picture and name and the OK button, which closes it. It
/// ignores the back key.
/// </summary>
public class PopupNewCard : Popup
{
    public const float revealDelay = 0.2f;
    public const float fxSeconds = 0.5f;

    public Image? imageCard;
    public SceneObject? fxOpen;

    /// <summary>Positive: the open button; negative: the OK button.</summary>
    public ItemNode? nodeButtonOpen_Ok;
    public Text? textCardName;
    public HeroAsset? heroAsset { get; private set; }

    public bool isRevealed { get; private set; }

    public void setData(HeroAsset? heroAsset)
    {
        this.heroAsset = heroAsset;
        isRevealed = false;
        if (heroAsset == null) Log.warning("a new card without a hero shows a blank face", path);
        nodeButtonOpen_Ok?.setPositive(true);
        if (textCardName != null)
        {
            textCardName.sceneObject.setActive(false);
            textCardName.text = heroAsset?.displayName ?? "";
        }
    }

    public void onClickButtonOpen()
    {
        if (isRevealed || nodeButtonOpen_Ok is { } node && !node.isPositive()) return;
        playFx();
        nodeButtonOpen_Ok?.setInactive();
        startRoutine(revealAfterDelay());
    }

    void playFx()
    {
        if (fxOpen == null) return;
        Tween.kill(fxOpen.transform);
        fxOpen.setActive(true);
        fxOpen.transform.localScale = new Vector3(0.3f, 0.3f, 1);
        fxOpen.transform.doScale(1.2f, fxSeconds).setUpdate(true).setLink(fxOpen);
        fxOpen.transform.doRotate(90f, fxSeconds).setUpdate(true).setLink(fxOpen);
    }

    IEnumerator revealAfterDelay()
    {
        yield return new RealSecondsWait(revealDelay);
        revealCard();
    }

    void revealCard()
    {
        isRevealed = true;
        if (imageCard != null && heroAsset != null)
        {
            imageCard.sprite = heroAsset.preview;
            imageCard.color = Color.white;
        }
        textCardName.alive()?.sceneObject.setActive(true);
        nodeButtonOpen_Ok?.setPositive(false);
    }

    public void onClickButtonOk()
    {
        if (!isRevealed) return;
        Close();
    }

    public override bool onBackPress() => false;
}
