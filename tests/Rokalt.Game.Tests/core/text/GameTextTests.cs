/*
 * Checks the shipped string table against the keys the code uses, and the behaviour of GameText
 * when the table or an entry is bad. Tests either read the shipped file or call useTable to point
 * the host at a temporary folder. That call must come before the first lookup, since a runtime
 * reads its table once and keeps it. A lookup that finds nothing answers the key itself, and many
 * assertions rely on this to recognise a missing text.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Rokalt.Game.Tests.Core.Text;

/// <summary>The string table the game ships, and how lookups behave when the table or a key is missing.</summary>
public sealed class GameTextTests : GameTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets a folder name of its own
    /// and parallel runs cannot collide. Nothing is created until useTable runs.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "rokalt-text-" + Guid.NewGuid().ToString("N"));

    static readonly string shippedFile = Path.Combine(AppContext.BaseDirectory, "assets", GameText.relativePath);

    /// <summary>Every key the code looks up: the constants of <see cref="TextKeys"/> and the keys its builders make.</summary>
    static HashSet<string> codeKeys()
    {
        // IsLiteral keeps const fields only; a static readonly string would go unnoticed here.
        // Keys assembled at run time are no constants, so families() has to list them.
        var constants = typeof(TextKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
        return constants.Concat(TextKeys.families()).ToHashSet();
    }

    /// <summary>Points this host at a table of its own (null: no table file at all).</summary>
    void useTable(string? json)
    {
        // The folder is made even when json is null, so that case tests a missing file in an
        // existing folder.
        Directory.CreateDirectory(Path.Combine(root, "text"));
        if (json != null) File.WriteAllText(Path.Combine(root, GameText.relativePath), json);
        host.runtime.resources.assetRoot = root;
    }

    [Fact]
    public void everyKeyTheCodeAsksForHasItsText()
    {
        // A missing key comes back as itself, so a text equal to its key counts as missing, as
        // does an empty one.
        var missing = codeKeys().Where(k => GameText.get(k) == k || GameText.get(k).Length == 0).ToList();

        Assert.Empty(missing);
        Assert.Equal(0, host.log.count(LogLevel.Warning) + host.log.count(LogLevel.Error));
    }

    /// <summary>
    /// The reverse of the test above: a key that is dropped from the code must leave the table too,
    /// and a new key builder must be added to TextKeys.families() or its texts are reported here.
    /// </summary>
    [Fact]
    public void theTableHoldsNoKeyTheCodeNeverAsksFor()
    {
        var code = codeKeys();
        var unused = GameText.table.keys.Where(k => !code.Contains(k)).ToList();
        Assert.Empty(unused);
    }

    [Fact]
    public void theTableFileNamesEachKeyOnce()
    {
        // the reader keeps the last of two equal keys without a word, so a second entry would hide the first
        var reader = new Utf8JsonReader(File.ReadAllBytes(shippedFile));
        var seen = new HashSet<string>();
        var repeated = new List<string>();
        while (reader.Read())
        {
            // Add returns false for a name already seen, which is how a repeat is caught.
            if (reader.TokenType == JsonTokenType.PropertyName && !seen.Add(reader.GetString()!)) repeated.Add(reader.GetString()!);
        }

        Assert.Empty(repeated);
        // Equal counts show that the loaded table kept every name in the file. An entry left out
        // for not being a text, or a name nested inside another object, would make them differ.
        Assert.Equal(seen.Count, GameText.table.count);
    }

    [Fact]
    public void theThirtyEightMadeUpPlayersAreNamedByTheTable()
    {
        var names = FakeUserGenerator.names;

        Assert.Equal(TextKeys.fakeUserNameCount, names.Count);
        Assert.Equal(38, names.Count);
        Assert.All(Enumerable.Range(1, 38), n => Assert.True(GameText.has(TextKeys.fakeUserName(n)), $"name {n}"));
        // Case is ignored, so two names that differ only in capitals count as one and fail.
        Assert.Equal(38, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // A name starting with "fakeUser." would be a key that answered itself for want of a text.
        Assert.DoesNotContain(names, n => n.StartsWith("fakeUser.", StringComparison.Ordinal) || n.Trim().Length == 0);
    }

    /// <summary>
    /// Three lookups of two keys give two warnings, so the repeated key stays silent the second
    /// time. Format falls back to the key as well and ignores its arguments.
    /// </summary>
    [Fact]
    public void aMissingKeyAnswersItselfAndWarnsOncePerKey()
    {
        Assert.Equal("no.such.text", GameText.get("no.such.text"));
        Assert.Equal("no.such.text", GameText.get("no.such.text"));
        Assert.Equal("no.such.format", GameText.format("no.such.format", 1, 2));

        var warnings = host.log.all.Where(e => e.level == LogLevel.Warning).Select(e => e.message).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains("\"no.such.text\"", warnings[0]);
        Assert.Contains("\"no.such.format\"", warnings[1]);
    }

    public static TheoryData<string?, string> brokenTables() => new()
    {
        { null, "is missing" },
        // a comma missing between the second and third entries
        { "{\n  \"game.title\": \"Rokalt\",\n  \"game.tagline\": \"A\"\n  \"lobby.play\": \"Go\"\n}", "line 4" },
        { "{\n  \"game.title\": \"Rok", "line 2" },
        { "[\"Rokalt\"]", "line 1" },
        { "", "empty text" },
    };

    [Theory]
    [MemberData(nameof(brokenTables))]
    public void aBrokenTableIsLoggedWithItsPathAndEveryTextShowsItsKey(string? json, string where)
    {
        useTable(json);

        Assert.Equal(TextKeys.gameTitle, LoadingScene.title);
        Assert.Equal(TextKeys.lobbyPlay, LobbyScene.playCaption);
        Assert.Equal(TextKeys.fakeUserName(1), FakeUserGenerator.names[0]);

        // Three lookups from different classes still leave a single error, because the failed read
        // is not tried again for each key.
        var error = Assert.Single(host.log.all, e => e.level == LogLevel.Error);
        Assert.Contains(Path.Combine(root, GameText.relativePath), error.message);
        Assert.Contains(where, error.message);
    }

    [Fact]
    public void entriesThatAreNoTextAreLeftOutAndTheOthersServe()
    {
        // The number, the empty string and the array are each refused with an error, three in all.
        // Only "lobby.play" keeps its text, so one bad entry does not cost the whole table.
        useTable("{ \"game.title\": 5, \"game.tagline\": \"\", \"lobby.play\": \"Go\", \"gamePlay.back\": [\"Back\"] }");

        Assert.Equal("Go", LobbyScene.playCaption);
        Assert.Equal(TextKeys.gameTitle, LoadingScene.title);
        Assert.Equal(TextKeys.gameTagline, LoadingScene.tagline);
        Assert.Equal(3, host.log.count(LogLevel.Error));
        Assert.True(host.log.contains("\"game.tagline\" is not a text", LogLevel.Error));
    }

    /// <summary>
    /// At seven digits 1/3 becomes 0.3333333, and 1234567.5 has no digit left for its fraction and
    /// rounds up to 1234568.
    /// </summary>
    [Theory]
    [InlineData(TextKeys.loadingProgressFormat, 42, "Loading 42%")]
    // floats keep the game's seven significant digits
    [InlineData(TextKeys.dungeonNameFormat, 1f / 3f, "0.3333333 Dungeon")]
    [InlineData(TextKeys.lobbyStageFormat, 1234567.5f, "Stage 1234568")]
    public void formatsFillInTheFixedCulture(string key, object value, string expected) =>
        Assert.Equal(expected, GameText.format(key, value));

    [Fact]
    public void eachRuntimeReadsTheTableOfItsOwnAssetFolderOnFirstUse()
    {
        useTable("{ \"game.title\": \"Other\" }");
        // Creating a second host makes it the current one, so the static title is answered from
        // the shipped table. Stepping the first host makes that current again, and its own table
        // is read only then.
        using var shipped = new HeadlessHost(seed: 7);

        Assert.Equal("Rokalt", LoadingScene.title);
        host.step(1);
        Assert.Equal("Other", LoadingScene.title);
        // read once: a later change of folder leaves the runtime's table as it was
        host.runtime.resources.assetRoot = Path.GetDirectoryName(Path.GetDirectoryName(shippedFile))!;
        Assert.Equal("Other", LoadingScene.title);
    }

    /// <summary>
    /// The static state belongs to ResourceHelper&lt;T&gt;, so it cannot be reached through a plain
    /// list of objects. This wraps each type's calls in delegates. They run later, against the host
    /// of the running test, while the list itself is built once for the class.
    /// </summary>
    static (string textKey, string storedAs, Func<string> shown, Action<int> set) currency<T>(string textKey, string storedAs)
        where T : ResourceHelper<T>, new() =>
        (textKey, storedAs, () => ResourceHelper<T>.instance.getDisplayName(), v =>
        {
            ResourceHelper<T>.instance.init();
            ResourceHelper<T>.setValue(v, true);
        });

    /// <summary>
    /// The storage names are spelled out here and not taken from the classes, so renaming one fails
    /// the test. Saved amounts would otherwise be lost under the new key.
    /// </summary>
    static readonly (string textKey, string storedAs, Func<string> shown, Action<int> set)[] currencies =
    [
        currency<CoinResource>(TextKeys.currencyGold, "Gold"),
        currency<DiamondResource>(TextKeys.currencyDiamond, "Diamond"),
        currency<FreeAdTicketResource>(TextKeys.currencyFreeAdTicket, "FreeAdTicket"),
        currency<GoldenKeyResource>(TextKeys.currencyGoldenKey, "GoldenKey"),
        currency<UpgradeTicketResource>(TextKeys.currencyUpgradeTicket, "UpgradeTicket"),
        currency<TimeRuneResource>(TextKeys.currencyTimeRune, "TimeRune"),
        currency<RaidTicketResource>(TextKeys.currencyRaidTicket, "RaidTicket"),
        currency<GoldDungeonTicketResource>(TextKeys.currencyGoldDungeonTicket, "GoldDungeonTicket"),
        currency<DiamondDungeonTicketResource>(TextKeys.currencyDiamondDungeonTicket, "DiamondDungeonTicket"),
        currency<TimeDungeonTicketResource>(TextKeys.currencyTimeDungeonTicket, "TimeDungeonTicket"),
        currency<RedBeanResource>(TextKeys.currencyRedBean, "RedBean"),
        currency<CrystalResource>(TextKeys.currencyCrystal, "Crystal"),
        currency<MilestoneQuestResource>(TextKeys.currencyMilestoneQuest, "MilestoneQuest"),
        currency<NextLevelResource>(TextKeys.currencyNextLevel, "NextLevel"),
        currency<UndoResource>(TextKeys.currencyUndo, "Undo"),
    ];

    [Fact]
    public void rewordedCurrencyNamesChangeWhatIsShownAndNoStorageKey()
    {
        var json = new StringBuilder("{ \"toast.notEnoughFormat\": \"Short of {0}\"");
        foreach (var c in currencies) json.Append($", \"{c.textKey}\": \"Renamed {c.storedAs}\"");
        useTable(json.Append('}').ToString());

        foreach (var c in currencies)
        {
            c.set(7);
            Assert.Equal("Renamed " + c.storedAs, c.shown());
            // The default of -1 tells a key that was never written from a stored amount.
            Assert.Equal(7, Prefs.getInt("ResourceHelper_" + c.storedAs, -1));
        }
        // Two currencies sharing a text key would put a repeated name in the JSON built above, and
        // one text would hide the other.
        Assert.Equal(currencies.Length, currencies.Select(c => c.textKey).Distinct().Count());
        // Seven coins are held, so spending eight is refused and the message is built from the
        // reworded name.
        Assert.False(CoinResource.tryToConsume(8));
        Assert.True(host.log.contains("Short of Renamed Gold"));
    }

    public override void Dispose()
    {
        // The host is shut down before its asset folder goes. Tests that never called useTable
        // have no folder, hence the check.
        base.Dispose();
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }
}
