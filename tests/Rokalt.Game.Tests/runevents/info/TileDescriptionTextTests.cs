/*
 * Checks the wording made from a tile event and from an attribute's value by calling the static
 * text functions directly, with no popup or scene. xUnit creates the class anew for each data row,
 * so each case gets its own seeded host and disposes it afterwards.
 */
namespace Rokalt.Game.Tests.RunEvents.Info;

/// <summary>What a tile's description says, from the shipped string table.</summary>
public sealed class TileDescriptionTextTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The value 99 has no name in the enum: its title falls back to the number, its kind to
    /// "Other" and its content to nothing.
    /// </summary>
    [Theory]
    [InlineData(TileEvent.Battle1, "Battle x1", "Battle", "Fight 1 enemy.")]
    [InlineData(TileEvent.Battle3, "Battle x3", "Battle", "Fight 3 enemies.")]
    [InlineData(TileEvent.Battle4, "Battle x4", "Battle", "Fight 4 enemies.")]
    [InlineData(TileEvent.None, "Empty tile", "Empty tile", "Nothing happens here.")]
    [InlineData(TileEvent.Prison, "Prison", "Trap", "locked in")]
    [InlineData(TileEvent.Boss, "Boss", "Strong enemy", "boss")]
    [InlineData(TileEvent.LuckyCat, "Lucky cat", "Corner", "cat")]
    [InlineData(TileEvent.BlackMarket, "Black market", "Mini-game", "boosters")]
    [InlineData((TileEvent)99, "99", "Other", "")]
    public void eachEventHasItsTitleKindAndContent(TileEvent e, string title, string kind, string contentPart)
    {
        Assert.Equal(title, TileDescriptionText.title(e));
        Assert.Equal(kind, TileDescriptionText.kind(e));
        var content = TileDescriptionText.content(e);
        // Every string contains the empty one, so an expected empty content needs an equality
        // check.
        if (contentPart.Length == 0) Assert.Equal("", content);
        else Assert.Contains(contentPart, content);
    }

    /// <summary>
    /// Plain values round to one decimal, 7.26 to "7.3"; percentages are scaled by 100, 0.015 to
    /// "1.5%"; NaN gives a bare dash without a percent sign.
    /// </summary>
    [Theory]
    [InlineData(false, 12f, "12")]
    [InlineData(false, 0.5f, "0.5")]
    [InlineData(false, 7.26f, "7.3")]
    [InlineData(true, 0.04f, "4%")]
    [InlineData(true, 0.015f, "1.5%")]
    [InlineData(true, float.NaN, "-")]
    public void attributeValuesShowAsTheirAttributeMeasuresThem(bool percentage, float value, string shown)
    {
        var asset = new GemAttributeAsset { valueIncrement = new ValueIncrement { isPercentage = percentage }, description = "Heal {0} per enemy" };

        Assert.Equal(shown, ILvAttribute.formatValue(asset, value));
        Assert.Equal($"Heal {shown} per enemy", ILvAttribute.describe(asset, value));
    }
}
