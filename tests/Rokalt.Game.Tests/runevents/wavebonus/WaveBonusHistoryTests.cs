using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.WaveBonus;

/// <summary>The wave bonus history on a screen canvas, opened and closed with taps on its own buttons.</summary>
public sealed class WaveBonusHistoryTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 3, step: 1.0 / 128);
    readonly MetaWaveBonus meta;

    public WaveBonusHistoryTests()
    {
        UiSystem.install(host.runtime);
        meta = host.runtime.build(() => MetaWaveBonusTemplate.build(Canvas.createScreen("Run").sceneObject));
        host.step(2);
    }

    public void Dispose() => host.Dispose();

    SceneObject panel => meta.panelHistory!.sceneObject;

    void tapButton() => host.click(ScriptedPlayer.centreOf(meta.sceneObject.find("ButtonWaveBonus")!.getComponent<Button>()!));

    void tapClose() => host.click(ScriptedPlayer.centreOf(panel.find("ButtonClose")!.getComponent<Button>()!));

    static WaveBonusAsset bonus(int id, string name, float value) =>
        new() { id = id, displayName = name, description = "Attack {0}", value1 = value };

    [Fact]
    public void withNoBonusTheOpenedPanelShowsOnlyTheEmptyMarkerAndTheCloseHidesIt()
    {
        Assert.False(panel.activeSelf);

        tapButton();
        host.advance(MetaWaveBonus.animationSeconds + 0.1);

        Assert.True(panel.activeSelf);
        Assert.Equal(1f, meta.panelHistory!.alpha, 3);
        Assert.Equal(1f, panel.transform.localScale.X, 3);
        Assert.True(meta.markerNoHistory!.activeSelf);
        Assert.Empty(meta.layoutItemHistory!.getComponentsInChildren<ILvWaveBonusHistory>());

        tapClose();
        host.advance(MetaWaveBonus.animationSeconds + 0.1);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void eachBonusAddsOneItemInTheOrderTheyCame()
    {
        var added = new[] { bonus(1, "Sharp", 0.1f), bonus(2, "Heavy", 0.25f), bonus(1, "Sharp", 0.1f) };
        foreach (var asset in added) OnBonusAssetAddedEvent.trigger(asset);

        tapButton();
        host.advance(MetaWaveBonus.animationSeconds + 0.1);

        var items = meta.layoutItemHistory!.getComponentsInChildren<ILvWaveBonusHistory>();
        Assert.Equal(added, items.Select(i => i.asset));
        Assert.Equal(["Sharp", "Heavy", "Sharp"], items.Select(i => i.textName!.text));
        Assert.Equal(WaveBonusHelper.getStringWaveBonusEffect(added[1]), items[1].textEffect!.text);
        Assert.False(meta.markerNoHistory!.activeSelf);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    public void thePanelOpensAndClosesAtItsOwnPaceWhateverTheSpeeds(float gameSpeed, float engineScale)
    {
        GameContext.setTimeScale(gameSpeed);
        host.runtime.clock.timeScale = engineScale;

        tapButton();
        host.advance(MetaWaveBonus.animationSeconds + 0.1);
        Assert.Equal(1f, panel.transform.localScale.X, 3);
        Assert.Equal(1f, meta.panelHistory!.alpha, 3);

        tapClose();
        host.advance(MetaWaveBonus.animationSeconds + 0.1);
        Assert.False(panel.activeSelf);
    }
}
