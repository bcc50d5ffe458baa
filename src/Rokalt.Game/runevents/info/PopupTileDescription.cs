using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The description of a held tile: its card picture, title, card kind and what happens there. While it shows, the
/// run is paused with this popup as the pause's own owner, and that pause goes the moment the description hides
/// (a release, the back key, its tile gone, the popup destroyed), whatever else holds the run.
/// </summary>
public class PopupTileDescription : Popup
{
    public Text? textTitle;
    public Text? textCard;
    public Text? textContent;
    public Image? imageCard;

    /// <summary>The card, and its top (design pixels from the top) over the board's upper and lower half.</summary>
    public RectTransform? card;
    public (float upper, float lower) cardTops;

    /// <summary>The card picture of each tile event; an event without one shows no picture.</summary>
    public Dictionary<TileEvent, Sprite?> mapTileCard = new();

    /// <summary>The tile described.</summary>
    public Tile? tile { get; private set; }

    GcRokalt? pausedRun;

    /// <summary>True while this popup holds its pause on the run.</summary>
    public bool isHoldingPause => pausedRun.isAlive();

    public override bool isBlockRaycastWhilePopup => false;

    public void setData(Tile? tile)
    {
        this.tile = tile;
        var e = tile.alive()?.tileEvent ?? TileEvent.None;
        if (imageCard != null)
        {
            var card = mapTileCard.GetValueOrDefault(e);
            imageCard.sprite = card;
            imageCard.sceneObject.setActive(card != null);
        }
        if (textTitle != null) textTitle.text = TileDescriptionText.title(e);
        if (textCard != null) textCard.text = TileDescriptionText.kind(e);
        if (textContent != null) textContent.text = TileDescriptionText.content(e);
        placeCard();
        holdPause();
    }

    /// <summary>Over the lower half of the board for a tile in the upper half of the screen, else over the upper half.</summary>
    void placeCard()
    {
        if (card == null || !tile.isAlive() || Camera.main is not { } view) return;
        // screen points have y up
        var tileInUpperHalf = view.worldToScreen(tile.transform.position).Y > DesignFrame.height / 2f;
        var top = tileInUpperHalf ? cardTops.lower : cardTops.upper;
        UiBuilder.place(card, new Rect(card.anchoredPosition.X, top, card.sizeDelta.X, card.sizeDelta.Y), UiBuilder.middle);
    }

    void holdPause()
    {
        if (isHoldingPause || isClosing) return;
        var run = GcRokalt.instance;
        if (run == null) return;
        run.pause(this);
        pausedRun = run;
    }

    void releasePause()
    {
        pausedRun.alive()?.resume(this);
        pausedRun = null;
    }

    /// <summary>A description whose tile has gone closes, so its pause never outlives what it described.</summary>
    protected override void update()
    {
        base.update();
        if (!isClosing && tile != null && !tile.isAlive()) Close();
    }

    protected override void onCloseStarting()
    {
        base.onCloseStarting();
        releasePause();
        // the back key may close it while the tile is still held
        tile.alive()?.framePreview.alive()?.setActive(false);
    }

    protected override void onDisable()
    {
        releasePause();
        base.onDisable();
    }

    protected override void onDestroy()
    {
        releasePause();
        base.onDestroy();
    }
}
