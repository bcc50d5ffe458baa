/*
 * Opens a talent pick by hand over a run in progress and checks that the scripted player answers
 * it and keeps taking turns. The same player object drives both halves, so its turn count and
 * history carry over the popup. Both values of the popup's enforceToBuy argument are covered.
 */
namespace Rokalt.Game.Tests.Play;

/// <summary>The talent pick opened over a run the user plays with taps: the pick is answered and the turns go on.</summary>
public sealed class TalentPickPlayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each theory case, so the two cases never share a database.
    /// </summary>
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "rokalt-talent-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aPickOverTheRunIsAnsweredThroughItsButtonsAndThePlayGoesOn(bool enforceToBuy)
    {
        Directory.CreateDirectory(dataDir);
        using var host = new HeadlessHost(seed: 3, step: 1.0 / 30, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 2000));
        var player = new ScriptedPlayer(host, 3);
        player.playUntil(() => player.turnsSeen >= 1, 600);

        var list = new WeightedRandomizer<HeroTalentAsset>();
        for (var i = 1; i <= 2; i++) list.Add(new HeroTalentAsset { id = i, affectedTarget = { talentBuffType = (TalentBuffType)i } }, i);
        Assert.NotNull(CanvasGlobal.showPopupUpgradeSkill(list, enforceToBuy, false));
        // Counted once the popup is up, so the wait below demands two further turns: from 1 it
        // needs 3.
        var turns = player.turnsSeen;

        player.playUntil(() => !CanvasGlobal.isAlreadyShown<PopupUpgradeSkill>() && player.turnsSeen >= turns + 2, 600);

        // A closed popup alone could have gone away unanswered; the history entry shows the player
        // made the pick.
        Assert.Contains(player.history, a => a.Contains("talent: "));
        Assert.False(CanvasGlobal.isAlreadyShown<PopupUpgradeSkill>());
    }

    public void Dispose()
    {
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }
}
