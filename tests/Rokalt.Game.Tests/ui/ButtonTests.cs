/*
 * Checks how buttons tint their graphics, how price buttons swap their text and currency icon, and
 * how reward slots and items show amounts and bubbles. The button helper builds each button under
 * one shared canvas, and extra adds an icon that tints only after a test registers it with the
 * button. Tint tests disable the button and let time pass before comparing colours. Price and slot
 * tests set up the same object repeatedly, because leftovers from the previous setup are what
 * could go wrong.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui;

public sealed class ButtonTests : SceneTest
{
    /// <summary>
    /// Each channel differs, and doubling by the multiplier gives 0.4, 0.6, 0.8 and 1, so no value
    /// goes above 1.
    /// </summary>
    static readonly Color textDisabled = new(0.2f, 0.3f, 0.4f, 0.5f);

    readonly SceneObject canvas;

    public ButtonTests()
    {
        canvas = Canvas.createScreen("Canvas").sceneObject;
        PopupTemplates.registerAll();
    }

    T button<T>(bool withLabel, Action<T>? setup = null) where T : Button, new() => host.runtime.build(() =>
    {
        var obj = SceneObject.createUi("Button", canvas);
        obj.addComponent<Image>();
        var b = obj.addComponent<T>();
        // A label is made only for ButtonText and types derived from it; for other buttons
        // withLabel has no effect.
        if (withLabel && b is ButtonText bt) bt.m_Text = SceneObject.createUi("Label", obj).addComponent<Text>();
        setup?.Invoke(b);
        return b;
    });

    static Image extra(Button b) => SceneObject.createUi("Icon", b.sceneObject).addComponent<Image>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aDisabledLabelledButtonTintsItsLabelAndIconsByTheChosenBlock(bool sync)
    {
        var b = button<ButtonText>(withLabel: true, bt =>
        {
            bt.syncColorTint = sync;
            var block = ColorBlock.defaultColorBlock;
            block.disabledColor = textDisabled;
            block.colorMultiplier = 2;
            bt.m_TextColorBlock = block;
        });
        var icon = extra(b);
        b.addToListExtraGraphic(icon);
        // The second add of the same icon must be ignored, which Assert.Single then confirms.
        b.addToListExtraGraphic(icon);
        Assert.Single(b.listExtraGraphic);

        b.interactable = false;
        host.advance(0.2);

        // With sync on, label and icon follow the button's own default block; with it off they
        // follow m_TextColorBlock, its multiplier of 2 included.
        var expected = sync ? ColorBlock.defaultColorBlock.colorFor(SelectionState.Disabled) : textDisabled * 2;
        Assert.Equal(expected, b.uiText!.tint);
        Assert.Equal(expected, icon.tint);
    }

    [Fact]
    public void withoutALabelOnlyTheTargetIsTintedWhileAMultiGraphicButtonTintsItsExtras()
    {
        var plain = button<ButtonText>(withLabel: false);
        var plainIcon = extra(plain);
        plain.addToListExtraGraphic(plainIcon);
        var multi = button<ButtonMultiGraphic>(withLabel: false);
        var multiIcon = extra(multi);
        multi.listExtraGraphic.Add(multiIcon);

        plain.interactable = false;
        multi.interactable = false;
        host.advance(0.2);

        var disabled = ColorBlock.defaultColorBlock.colorFor(SelectionState.Disabled);
        Assert.Equal(disabled, plain.targetGraphic!.tint);
        // The icon is registered on this button too, yet it stays white, because a ButtonText
        // without a label leaves its extras alone.
        Assert.Equal(Color.white, plainIcon.tint);
        Assert.Equal(disabled, multiIcon.tint);

        multi.sceneObject.setActive(false);
        // No host step lies between hiding the button and this check, so the tint has to be reset
        // at once and not by a fade.
        Assert.Equal(Color.white, multiIcon.tint);
    }

    [Fact]
    public void aPriceButtonShowsGoldWithItsIconThenAStorePriceWithNoneThenAnAdWithItsCaption()
    {
        var price = button<ButtonPrice>(withLabel: true);
        price.setText("Watch");

        price.setupPrice(new PackagePricing(PriceCurrency.Gold, 1500));
        Assert.Equal("1500", price.uiText!.text);
        var goldIcon = price.shownCurrencyIcon!;
        Assert.Equal("ItemGold", goldIcon.name);
        // The icon's graphic joins the button's extras so that it tints along with the button.
        Assert.Contains(goldIcon.primaryIcon!, price.listExtraGraphic);
        Assert.False(goldIcon.interactable);
        // The button's label already shows 1500, so the icon's own amount is hidden.
        Assert.False(goldIcon.textAmount!.sceneObject.activeSelf);

        price.setupPrice(new PackagePricing(PriceCurrency.Iap, 199) { pid = "starter" });
        Assert.Null(price.shownCurrencyIcon);
        Assert.False(goldIcon.isAlive());
        // A replaced icon has to leave the extras list as well, or the button would go on tinting
        // a destroyed graphic.
        Assert.DoesNotContain(goldIcon.primaryIcon!, price.listExtraGraphic);
        // The expected text comes from the same formatter, so the test does not depend on how the
        // store writes prices.
        Assert.Equal(PurchaseState.getFormattedLocalizedPrice(new PackagePricing(PriceCurrency.Iap, 199) { pid = "starter" }), price.uiText.text);

        // The store price has replaced the caption, so it is set again; an ad price then ends with
        // that caption showing.
        price.setText("Watch");
        price.setupPrice(new PackagePricing(PriceCurrency.Ad, 0));
        Assert.Equal("Watch", price.uiText.text);
        Assert.Equal("ItemAd", price.shownCurrencyIcon!.name);
    }

    [Fact]
    public void aPriceForALabelTheButtonLacksChangesNoText()
    {
        // The button has a first and a second text but no third, so a price meant for the third
        // must not fall back to either.
        var price = button<ButtonPrice>(withLabel: true, p => p.textOrder = TextOrder.Tertiary);
        SceneObject.createUi("Second", price.sceneObject).addComponent<Text>().text = "second";
        price.setText("first");

        price.setupPrice(new PackagePricing(PriceCurrency.Diamond, 30));

        Assert.Equal(("first", "second"), (price.uiText!.text, price.sceneObject.find("Second")!.getComponent<Text>()!.text));
    }

    /// <summary>
    /// An amount of 1 is hidden only when hideX1 is set: the rows give no label, then x2, then x1.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(1, false, true)]
    public void aRewardSlotHidesAnAmountOfOneWhenAsked(int amount, bool hideX1, bool amountShown)
    {
        var slot = make<UiItemResource>("Slot", s => s.hideX1Amount = hideX1, canvas);
        slot.amountPrefix = "x";
        slot.setData(new PackageItem(RewardType.Diamond, amount, 0));

        var label = slot.shownItem!.textAmount!;
        Assert.Equal(amountShown, label.sceneObject.activeSelf);
        if (amountShown) Assert.Equal("x" + amount, label.text);
    }

    [Fact]
    public void aReusedRewardSlotShowsOnlyItsLatestIcon()
    {
        var slot = make<UiItemResource>("Slot", null, canvas);
        slot.setData(new PackageItem(RewardType.Diamond, 3, 0));
        slot.setData(new PackageItem(RewardType.Gold, 40, 0));
        // A step passes before counting, so that the icon replaced by the second setData has time
        // to go.
        host.step();

        var icons = slot.sceneObject.getComponentsInChildren<ItemResource>();
        Assert.Single(icons);
        Assert.Same(slot.shownItem, icons[0]);
    }

    [Fact]
    public void tappingAnItemTwicePopsItsBubbleFromZeroAgain()
    {
        var item = make<ItemResource>("Item", i =>
        {
            i.groupDescription = SceneObject.createUi("Bubble", i.sceneObject).addComponent<ItemText>();
            i.alwaysAlignCenter = false;
        }, canvas);
        item.setData(new PackageItem(RewardType.Gold, 5, 0));
        Assert.False(item.groupDescription!.activeSelf);

        item.onClick();
        host.advance(0.2);
        item.onClick();
        // The second tap comes 0.2 s after the first and must restart the pop at zero, not hide
        // the bubble or carry on from the current scale.
        Assert.Equal(0f, item.groupDescription.transform.localScale.X);
        Assert.True(item.groupDescription.activeSelf);
        host.advance(0.35);
        Assert.Equal(1f, item.groupDescription.transform.localScale.X, 4);
    }
}
