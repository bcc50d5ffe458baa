namespace Rokalt.Game.Data;

internal sealed partial class DataAssetValidator
{
    /// <summary>
    /// The ids the code itself names, checked once every folder is read: the hero every player starts with (the
    /// user's token is that hero until another is picked) and the campaign's first stage, which the lobby's Play
    /// enters. Call after <see cref="stages"/>.
    /// </summary>
    public void namedByTheCode()
    {
        var hero = HeroHelper.defaultHeroId;
        if (!heroIds.Contains(hero))
            reportFolder(AssetPaths.heroDataFolder, "id", $"no hero has id {hero}, the hero every player starts with; no run can place the player's token");
        var stage = StageProgress.stageIdOf(0);
        if (!stageIds.Contains(stage))
            report($"{AssetPaths.stageFolder}/{stage}", "(file)", $"missing: stage {stage} is the campaign's first stage, which the lobby's Play enters");
    }
}
