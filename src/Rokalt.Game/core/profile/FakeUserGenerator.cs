using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>The names of the made-up players that the match-finding screen shows while it "searches".</summary>
public static class FakeUserGenerator
{
    // read from the string table once per runtime, in the table's numbering
    static readonly RuntimeLocal<List<string>> userNames = new(() =>
        Enumerable.Range(1, TextKeys.fakeUserNameCount).Select(n => GameText.get(TextKeys.fakeUserName(n))).ToList());

    public static IReadOnlyList<string> names => userNames.value;

    /// <summary>Two draws: a value in [0, 1] (below 0.5 gives the name in lower case), then the name.</summary>
    public static string getRandomUserName()
    {
        var lower = GameRandom.value < 0.5f;
        var name = CollectionUtils.sampleOne(userNames.value)!;
        return lower ? name.ToLowerInvariant() : name;
    }
}
