using Rokalt.Game.Tests.Ui;

namespace Rokalt.Game.Tests.RunEvents.Info;

/// <summary>The speed-boost offer on the UI root, answered with taps.</summary>
public sealed class SpeedBoostPopupTests : PopupTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aWatchedAdvertisementRunsTheCallbackOnceAndClosesTheOfferAndNoneLeavesItOpen(bool ticket)
    {
        if (ticket) FreeAdTicketResource.update(1, true, false);
        var watched = 0;
        var popup = (PopupGameSpeedBoost)CanvasGlobal.showPopupGameSpeedBoost(() => watched++)!;
        host.advance(0.5);
        Assert.Equal(GameText.format(TextKeys.speedBoostGuideFormat, PopupGameSpeedBoost.boostMinutes), popup.textGuide!.text);

        var watch = popup.sceneObject.find("ButtonWatch")!.getComponent<Button>()!;
        tap(watch);
        host.advance(Popup.ANIM_DURATION + 0.1);
        // a second tap on a closing or gone offer pays nothing more
        if (watch.isAlive()) tap(watch);
        host.advance(0.1);

        Assert.Equal(ticket ? 1 : 0, watched);
        Assert.Equal(!ticket, CanvasGlobal.isAlreadyShown<PopupGameSpeedBoost>());
        Assert.Equal(0, FreeAdTicketResource.value);
    }
}
