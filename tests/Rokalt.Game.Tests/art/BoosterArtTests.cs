/*
 * Checks the booster sprites against the rules of the game: the class colour a booster is drawn in
 * must be a class the catalogue puts it in, and no two may share the same picture.
 */
namespace Rokalt.Game.Tests;

public sealed class BoosterArtTests : GameTest
{
    public BoosterArtTests() => GameArt.registerAll();

    /// <summary>
    /// Built from the enum, so a newly added booster becomes a test case without a change here.
    /// </summary>
    public static TheoryData<BoosterType> boosters()
    {
        var data = new TheoryData<BoosterType>();
        foreach (var t in Enum.GetValues<BoosterType>()) data.Add(t);
        return data;
    }

    [Theory]
    [MemberData(nameof(boosters))]
    public void a_booster_wears_the_colour_of_the_class_the_run_puts_it_in(BoosterType type) =>
        Assert.True(BoosterCatalog.isClass(type, BoosterArt.classOf(type)), $"{type} is drawn as {BoosterArt.classOf(type)}");

    [Fact]
    public void no_two_boosters_look_the_same()
    {
        // Arrays compare by reference, so the pixels are hashed to let equal pictures fall into
        // one group. Groups of more than one become text such as "A = B", which names the culprits
        // when the test fails.
        var looks = Enum.GetValues<BoosterType>()
            .GroupBy(t => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Resources.load<Sprite>(BoosterArt.path(t))!.texture.pixels)))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g));

        Assert.Empty(looks);
    }
}
