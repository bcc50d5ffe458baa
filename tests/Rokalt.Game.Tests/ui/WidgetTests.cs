/*
 * Exercises small UI widgets one at a time, from two-sided switches to a ladder rung and a width
 * scaler. The switch and star tests create bare UI objects with side, plug them into the widget's
 * fields while make sets it up, call the widget and read activeSelf on the parts. The ladder test
 * also runs through round progress, the diamond amount and the toast log. The scaler test sets the
 * screen size before it builds the canvas and panel.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui;

public sealed class WidgetTests : SceneTest
{
    SceneObject side(string name, SceneObject? parent = null) => SceneObject.createUi(name, parent);

    [Fact]
    public void aTwoSidedSwitchTogglesAndShowsBothOrNeither()
    {
        var node = make<ItemNode>("Node", n => { n.itemPositive = side("Yes"); n.itemNegative = side("No"); });
        node.setPositive(true);

        node.toggle();
        Assert.False(node.isPositive());
        Assert.True(node.itemNegative!.activeSelf);

        node.setActiveTrue();
        Assert.True(node.itemPositive!.activeSelf && node.itemNegative.activeSelf);
        // toggle lands on the negative side although that was also the side before setActiveTrue:
        // with both items showing, the node counts as positive.
        node.toggle();
        Assert.Equal((false, true), (node.itemPositive.activeSelf, node.itemNegative.activeSelf));
        node.setInactive();
        Assert.Equal((false, false), (node.itemPositive.activeSelf, node.itemNegative.activeSelf));
    }

    /// <summary>
    /// Setting the text of the hidden side leaves its label empty, so a caller has to choose the
    /// side before writing.
    /// </summary>
    [Fact]
    public void aTextSwitchWritesOnlyOnTheShownSide()
    {
        var node = make<ItemNodeText>("Node", n =>
        {
            n.itemPositive = side("Yes");
            n.itemNegative = side("No");
            side("Label", n.itemPositive).addComponent<Text>();
            side("Label", n.itemNegative).addComponent<Text>();
        });
        node.setPositive(true);

        node.setTextPositive("Claim").setTextNegative("Locked");

        Assert.Equal("Claim", node.itemPositive!.getComponentInChildren<Text>(true)!.text);
        Assert.Equal("", node.itemNegative!.getComponentInChildren<Text>(true)!.text);
    }

    [Theory]
    [InlineData(TriState.State1, "1")]
    [InlineData(TriState.State2, "2")]
    [InlineData(TriState.State3, "3")]
    public void aThreeWaySwitchShowsOnlyTheItemOfItsState(TriState state, string shown)
    {
        var node = make<ItemNode3>("Node", n => { n.item1 = side("1"); n.item2 = side("2"); n.item3 = side("3"); });
        node.setState(state);
        // Listing the visible names catches both a missing item and a second one left on.
        var visible = new[] { node.item1!, node.item2!, node.item3! }.Where(o => o.activeSelf).Select(o => o.name);
        Assert.Equal(new[] { shown }, visible);
    }

    /// <summary>
    /// The columns are active, keep, full star shown and empty star shown. An inactive star shows
    /// just the empty one; an active star swaps it for the full one, or shows both when keep is
    /// set.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void aRatingStarKeepsTheEmptyStarUnderTheFullOneWhenAsked(bool active, bool keep, bool positive, bool negative)
    {
        var star = make<RatingStar>("Star", s => { s.positive = side("Full"); s.negative = side("Empty"); s.keepNegativeOnActive = keep; });
        star.setActive(active);
        Assert.Equal((positive, negative), (star.positive!.activeSelf, star.negative!.activeSelf));
    }

    [Fact]
    public void aDelayOfZeroSwitchesTheComponentsOnTheNextFrame()
    {
        var target = host.spawn<TouchDownOneTime>();
        target.enabled = false;
        make<SetEnableDelay>("Delay", d => d.listBehaviour.Add(target));
        host.step();
        Assert.False(target.enabled); // started this frame, the wait of 0 ends on the next
        host.step();
        Assert.True(target.enabled);
    }

    [Fact]
    public void aLadderRungGoesFromInProgressToReadyToClaimed()
    {
        // Clicking an unfinished rung raises a toast, so the global canvas is built first.
        CanvasGlobal ui = host.runtime.build(() => CanvasGlobal.build());
        var rung = make<ItemLobbyStair>("Rung", r =>
        {
            r.textNumWin = side("Wins").addComponent<Text>();
            r.markerReadyClaim = side("Ready");
            var opened = side("Opened").addComponent<ItemNode>();
            opened.itemPositive = side("Open");
            opened.itemNegative = side("Shut");
            r.nodeChestOpened = opened;
        });
        var reward = new LobbyStairAsset { reward = new PackageItem(RewardType.Diamond, 30, 0) };
        // Two rounds are one short of the three this rung asks for.
        for (var i = 0; i < 2; i++) StageProgress.increaseCompleteRoundCount();

        rung.setData(reward, 0, -1);
        Assert.Equal(("3", RewardClaimStatus.InProgress, false), (rung.textNumWin!.text, rung.state, rung.markerReadyClaim!.activeSelf));
        rung.onClick();
        Assert.True(host.log.contains("toast (1.5 s): Complete 3 rounds to open this chest!"));

        // The third round meets the goal; setData is called again so that the rung takes in the
        // new count.
        StageProgress.increaseCompleteRoundCount();
        rung.setData(reward, 0, -1);
        Assert.Equal((RewardClaimStatus.ReadyClaim, true), (rung.state, rung.markerReadyClaim.activeSelf));
        var before = DiamondResource.value;
        rung.onClick();
        Assert.Equal(before + 30, DiamondResource.value);
        Assert.Equal((RewardClaimStatus.Claimed, true), (rung.state, rung.nodeChestOpened!.isPositive()));

        // A click on a claimed rung pays nothing, so the amount stays at before + 30.
        rung.onClick();
        Assert.Equal(before + 30, DiamondResource.value);
        Assert.True(ui.isAlive());
    }

    /// <summary>
    /// Against a 1080 x 1920 design, 1080 x 2400 is taller: the scale is 1920 / 2400 = 0.8 and the
    /// panel's height grows by 1 / 0.8 = 1.25, from 400 to 500. 1440 x 1920 is wider: the scale
    /// stays 1 and the width grows by 1440 / 1080 = 1.3333, from 600 to 800.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 1080f, 1f, 1f)]
    [InlineData(1080, 2400, 0.8f, 1080f, 1f, 1.25f)]
    [InlineData(1440, 1920, 1f, 1440f, 1.3333333f, 1f)]
    public void theWidthScalerFitsTheDesignToTheScreen(int width, int height, float scaleAll, float canvasX, float widthGrowth, float heightGrowth)
    {
        Screen.setSize(width, height);
        Assert.Equal(scaleAll, UiWidthScaler.WidthScaleAll, 4);
        Assert.Equal(canvasX, UiWidthScaler.CanvasSizeDeltaX, 2);

        var canvas = Canvas.createScreen("Canvas").sceneObject;
        var scaler = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("Panel", canvas);
            obj.rectTransform!.sizeDelta = new Vector2(600, 400);
            return obj.addComponent<UiWidthScaler>();
        });
        host.step();

        var size = scaler.rectTransform!.sizeDelta;
        Assert.Equal(400 * heightGrowth, size.Y, 2);
        Assert.Equal(600 * widthGrowth, size.X, 2);
        Assert.Equal(scaleAll, scaler.transform.localScale.X, 4);
        // The scaler is off after its frame, so the growth is applied once and does not compound.
        Assert.False(scaler.enabled);
    }

    /// <summary>
    /// Rows hold sizeX cells and count from zero: index 7 in rows of 3 gives 7 / 3 = 2 with
    /// remainder 1, and 11 in rows of 4 is the last cell of row 2.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 2, 1)]
    [InlineData(0, 4, 0, 0)]
    [InlineData(11, 4, 2, 3)]
    public void aMatrixIndexSplitsIntoRowAndColumn(int index, int sizeX, int row, int col)
    {
        var cell = PairRowCol.fromMatrixIndex(index, sizeX);
        Assert.Equal((row, col), (cell.row, cell.col));
    }
}
