using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The names of the made-up players that the match-finding screen shows while it "searches".</summary>
public static class FakeUserGenerator
{
    static readonly List<string> userNames =
    [
        "DiceKnight", "LuckyRoller", "Maribel", "TokenTamer", "Ravenwood", "Snakeeyes", "Oberon77", "Pipmaster",
        "Kestrel", "BoardWalker", "Juniper", "IronGnome", "Selkie", "Thornback", "Wanderer", "Moonpie",
        "Cobalt", "Hollowell", "Rook", "Tansy", "Brightwater", "Gambit", "Lantern", "Quillon",
        "Sable", "Tumbleweed", "Vesper", "Willowisp", "Ashgrove", "Brambles", "Crowfoot", "Dunmore",
        "Emberly", "Foxglove", "Grimsby", "Hazelnut", "Ivory", "Jackdaw",
    ];

    public static IReadOnlyList<string> names => userNames;

    /// <summary>Two draws: a value in [0, 1] (below 0.5 gives the name in lower case), then the name.</summary>
    public static string getRandomUserName()
    {
        var lower = GameRandom.value < 0.5f;
        var name = CollectionUtils.sampleOne(userNames)!;
        return lower ? name.ToLowerInvariant() : name;
    }
}
