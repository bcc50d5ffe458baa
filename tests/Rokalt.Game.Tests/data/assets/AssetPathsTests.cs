/*
 * Checks how AssetPaths turns ids, enum members and types into resource paths, and what it answers
 * when nothing is there. Tests register a template or sprite under the expected path and then ask
 * the getter for it, so a wrong folder or name shows up as null. A missing resource is a quiet
 * null, while an id that could leave its folder is refused with a logged error. The last test
 * covers the cloning of a package line.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Tests;

public sealed class AssetPathsTests : AssetDataTest
{
    sealed class PopupShop { }

    static Template register(string path) => Engine.Resources.registerTemplate(path, () => new SceneObject(path));

    [Fact]
    public void popupPathsUseTheTypeNameUnlessGivenAnId()
    {
        Assert.Equal("popups/PopupShop", AssetPaths.getPathPopup<PopupShop>(null));
        Assert.Equal("popups/ShopV2", AssetPaths.getPathPopup<PopupShop>("ShopV2"));
        // An id that climbs out of the popups folder gives no path at all.
        Assert.Null(AssetPaths.getPathPopup<PopupShop>("../secrets"));
    }

    /// <summary>
    /// The getters are stored as delegates, so each lookup runs inside the test body, once before
    /// and once after its path is registered.
    /// </summary>
    public static TheoryData<string, Func<Template?>> templates => new()
    {
        { "stagemaps/3", () => AssetPaths.getPrefabStageMap(3) },
        { "botplayers/2", () => AssetPaths.getPlayerBotPrefab(2) },
        { "mainplayers/2", () => AssetPaths.getMainPlayerPrefab(2) },
        { "animpreviews/Preview_7", () => AssetPaths.getPlayerAnimPreview(7) },
        { "heropreviewcanvas/4/2", () => AssetPaths.getPrefabHeroPreviewCanvas(4, 2) },
        { "treasures/Epic/FourT", () => AssetPaths.getPrefabTreasure(Grade.Epic, TreasureShape.FourT) },
        { "heroshapes/TwoVert", () => AssetPaths.getPrefabHeroShape(HeroShape.TwoVert) },
        { "itemresources/GoldenKey", () => AssetPaths.getPrefabItemResource(RewardType.GoldenKey) },
        { "itemluckyspin/GoldenKey", () => AssetPaths.getPrefabItemLuckySpin(RewardType.GoldenKey) },
        { "Lock/Lock", () => AssetPaths.getPrefabLock() },
        { "tiles/12", () => AssetPaths.getPrefabTile(12) },
    };

    [Theory]
    [MemberData(nameof(templates))]
    public void eachKindHasItsFolderWithIdsInDecimalAndMembersByName(string path, Func<Template?> getter)
    {
        // Null before registration shows that the later hit comes from this path alone.
        Assert.Null(getter());
        var template = register(path);

        Assert.Same(template, getter());
    }

    [Fact]
    public void enemyAndBossPreviewsShareAFolderAndOtherKindsDoNot()
    {
        var preview = register("characterpreviews/301");

        Assert.Same(preview, AssetPaths.getPrefabEnemyPreview(301));
        Assert.Same(preview, AssetPaths.getPrefabBossPreview(301));
        // Id 301 has only a preview registered, so the enemy itself and the hero preview must look
        // in other folders.
        Assert.Null(AssetPaths.getPrefabEnemy(301));
        Assert.Null(AssetPaths.getPrefabHeroPreview(301));
    }

    [Theory]
    [InlineData(RewardType.Gold, "rewardicons/Coin")]
    [InlineData(RewardType.Diamond, "rewardicons/Diamond")]
    [InlineData(RewardType.TimeDungeonTicket, "rewardicons/TimeDungeonTicket")]
    public void rewardIconsAreNamedByMemberExceptGold(RewardType type, string path)
    {
        var icon = sprite(path);
        Engine.Resources.register(path, icon);
        // A decoy under the enum member's own name: Gold has to resolve to Coin, and a lookup by
        // member name would return this sprite.
        Engine.Resources.register("rewardicons/Gold", sprite("not this one"));

        Assert.Same(icon, AssetPaths.getSpriteRewardIcon(type));
    }

    [Fact]
    public void missingResourcesAnswerNoneAndUnsafeIdsAreRefused()
    {
        Assert.Null(AssetPaths.getSpriteCharacterPreview(5));
        Assert.Null(AssetPaths.getStageAsset(77));
        Assert.Null(AssetPaths.getBackgroundImageGirl("nobody"));
        // Five lookups follow one another here: the three misses above log no error, and the two
        // refused ids below log one each.
        Assert.Equal(0, host.log.count(LogLevel.Error));

        Assert.Null(AssetPaths.getPrefabMarkerEffect("../popups/PopupShop"));
        Assert.Null(AssetPaths.getBackgroundImageGirl("a/b"));
        Assert.Equal(2, host.log.count(LogLevel.Error));
    }

    [Fact]
    public void anEffectTemplateIsFoundOnlyWithTheAskedComponent()
    {
        Engine.Resources.registerTemplate("effects/spark", () =>
        {
            var effect = new SceneObject("spark");
            effect.addComponent<Marker>();
            return effect;
        });

        Assert.NotNull(AssetPaths.getPrefabEffectBehaviour<Marker>("spark"));
        // The path exists, but its template carries a Marker and no RunnerHostProbe, so the answer
        // is null.
        Assert.Null(AssetPaths.getPrefabEffectBehaviour<RunnerHostProbe>("spark"));
    }

    sealed class RunnerHostProbe : Behaviour { }

    [Fact]
    public void aClonedRandomLineIsStillDrawnAndIndependent()
    {
        var line = new PackageItem(RewardType.Gold, 0, 0) { randomAmount = true, rangedAmount = new MinMaxInt(100, 300) };

        var copy = line.clone();
        copy.addAmount(5);
        // Changed after the clone. If both lines shared one range object, the copy's max would
        // read 900 instead of 300.
        line.rangedAmount.max = 900;

        Assert.True(copy.randomAmount);
        // Adding 5 raises the fixed amount of the copy and leaves its random range and flag alone.
        Assert.Equal((100, 300, 5), (copy.rangedAmount.min, copy.rangedAmount.max, copy.amount));
        Assert.Equal(0, line.amount);
    }
}
