/*
 * Places the list item on the real lobby's canvas and sends it purchase events directly, without a
 * store, to check that only the remove-ads purchase brings up its dialog and that the item hides
 * after that dialog is closed.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Shop.Page;

/// <summary>The remove-ads list item over the lobby: its price, and its thanks dialog after the purchase.</summary>
public sealed class AdFreeListItemTests : SceneTest
{
    [Fact]
    public void itShowsThePriceAndGoesOnlyOnceTheRemoveAdsPurchaseIsThankedFor()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        var item = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("AdFreeItem", SceneObject.findWithName(LobbyScene.canvasName));
            var view = obj.addComponent<ILvShopAdFree>();
            view.textAdFreePackPrice = SceneObject.createUi("Price", obj).addComponent<Text>();
            return view;
        });
        host.step(2);
        Assert.Equal(PurchaseState.getFormattedLocalizedPrice(PackageType.AdFree), item.textAdFreePackPrice!.text);

        // A purchase of another package must leave the item silent, so this event goes first,
        // while no dialog is open.
        EventBus.TriggerEvent(new PurchaseSuccessEvent(PackageType.Diamond1));
        host.advance(0.5);
        Assert.DoesNotContain(SceneObject.findObjectsOfType<Dialog>(), d => d.sceneObject.activeInHierarchy);

        EventBus.TriggerEvent(new PurchaseSuccessEvent(PackageType.AdFree));
        host.advance(0.5);
        var dialog = SceneObject.findObjectsOfType<Dialog>().Single(d => d.sceneObject.activeInHierarchy);
        Assert.Equal(GameText.get(TextKeys.shopAdFreeTitle), dialog.textTitle!.text);
        // The item has to outlast the purchase itself; it goes only after Escape has closed the
        // dialog.
        Assert.True(item.sceneObject.activeSelf);

        host.pressKey(Key.Escape);
        host.advance(1);
        Assert.False(item.sceneObject.activeSelf);
    }
}
