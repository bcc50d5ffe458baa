/*
 * Covers loading, saving and changing the main user's profile, and the fake users derived from it.
 * UserProfile keeps the loaded user in static state and its stored form in Prefs, so a test
 * prepares Prefs first, calls initMainUser, and then looks at mainUser. Writes need a loaded
 * profile; without one they only log an error. Tests of the next run open a second host over the
 * same store. Fake users take their experience from the main user and their randomness from
 * recorded or scripted draws.
 */
namespace Rokalt.Game.Tests.Core.Profile;

public class UserProfileTests : GameTest
{
    /// <summary>
    /// Writes each draw as its kind and bounds, so a whole sequence can be compared as one string.
    /// </summary>
    static string draws(IEnumerable<RandomDraw> list) => string.Join(" ", list.Select(d => $"{d.kind}[{d.min},{d.max}]"));

    [Fact]
    public void aFreshInstallHasNoAccountNoXpAndFakeUsersWithNoXp()
    {
        UserProfile.initMainUser();
        var user = UserProfile.mainUser!;
        Assert.Equal((UserProfile.defaultUserName, UserProfile.noAccountUserId, 0L), (user.userName, user.userId, user.xp));
        Assert.False(UserProfile.isSignedIn());
        Assert.False(UserProfile.isFacebookConnected());
        // A fake user's experience is the main user's multiplied by a random factor, so zero stays
        // zero whatever is drawn.
        Assert.Equal(0, UserProfile.getFakeUser().xp);
    }

    [Fact]
    public void aSecondInitKeepsTheLoadedProfileAndReadsNothing()
    {
        UserProfile.initMainUser();
        var first = UserProfile.mainUser;
        // Changes the stored name behind the loaded profile. If the second init read Prefs again,
        // the name below would become "Changed".
        Prefs.setString(UserProfile.userNameKey, "Changed");
        UserProfile.initMainUser();
        Assert.Same(first, UserProfile.mainUser);
        Assert.Equal(UserProfile.defaultUserName, first!.userName);
    }

    [Fact]
    public void aStoredPlatformIdWithoutALoginIdBecomesTheLoginOnLoad()
    {
        // The account id is needed only for the isSignedIn check at the end; the login itself is
        // filled in from the platform id.
        Prefs.setString(UserProfile.userIdKey, "acc-9");
        Prefs.setString(UserProfile.platformIdKey, "p-123");
        UserProfile.initMainUser();

        var user = UserProfile.mainUser!;
        Assert.Equal((UserProfile.platformLoginType, "p-123"), (user.loginType, user.loginId));
        // The derived login must also be written back to Prefs, not just set on the object in
        // memory.
        Assert.Equal((UserProfile.platformLoginType, "p-123"), (Prefs.getString(UserProfile.loginTypeKey), Prefs.getString(UserProfile.loginIdKey)));
        Assert.True(UserProfile.isSignedIn());
    }

    [Fact]
    public void anExistingLoginIsNotReplacedByThePlatformId()
    {
        Prefs.setString(UserProfile.platformIdKey, "p-123");
        // A stored login id is enough to stop the platform id from taking over both the type and
        // the id.
        Prefs.setString(UserProfile.loginIdKey, "fb-7");
        Prefs.setString(UserProfile.loginTypeKey, UserProfile.loginTypeFacebook);
        UserProfile.initMainUser();
        Assert.Equal((UserProfile.loginTypeFacebook, "fb-7"), (UserProfile.mainUser!.loginType, UserProfile.mainUser.loginId));
    }

    /// <summary>
    /// Which id counts depends on the login type: the platform login looks at platformId and
    /// ignores an empty loginId, while Google needs loginId and ignores platformId. Without an
    /// account id neither helps.
    /// </summary>
    [Theory]
    [InlineData(UserProfile.noAccountUserId, UserProfile.platformLoginType, "p", "p", false)]
    [InlineData("acc", UserProfile.platformLoginType, "p", "", true)]
    [InlineData("acc", UserProfile.platformLoginType, "", "", false)]
    [InlineData("acc", UserProfile.loginTypeGoogle, "", "g-1", true)]
    [InlineData("acc", UserProfile.loginTypeGoogle, "p", "", false)]
    public void signedInNeedsAnAccountAndALogin(string userId, string loginType, string platformId, string loginId, bool expected)
    {
        UserProfile.initMainUser();
        var user = UserProfile.mainUser!;
        (user.userId, user.loginType, user.platformId, user.loginId) = (userId, loginType, platformId, loginId);
        Assert.Equal(expected, UserProfile.isSignedIn());
    }

    [Fact]
    public void addingNoXpWritesNothingAndXpSurvivesTheNextRun()
    {
        UserProfile.initMainUser();
        UserProfile.addXp(0);
        // The key of the stored value's low part is looked up, since a long is saved in parts
        // under suffixed keys; its absence shows that adding zero wrote nothing.
        Assert.False(Prefs.hasKey(UserProfile.xpKey + PrefsArrays.longLowSuffix));
        // More than an int can hold, so the value survives only if both its high and low parts are
        // saved and joined again.
        UserProfile.addXp(5_000_000_000);
        UserProfile.addXp(1);

        // A new host over the same store plays the part of the next start of the game.
        using var next = new HeadlessHost(store: host.runtime.store);
        UserProfile.initMainUser();
        Assert.Equal(5_000_000_001, UserProfile.mainUser!.xp);
    }

    /// <summary>
    /// long.MinValue is included because it has no positive counterpart, so a check that negated
    /// the amount would overflow.
    /// </summary>
    [Theory]
    [InlineData(-1L)]
    [InlineData(-500L)]
    [InlineData(long.MinValue)]
    public void negativeExperienceIsRefusedWithAWarningAndNothingIsWritten(long amount)
    {
        UserProfile.initMainUser();
        UserProfile.addXp(120);
        Prefs.save();

        UserProfile.addXp(amount);

        Assert.Equal(120, UserProfile.mainUser!.xp);
        Assert.Equal(120, PrefsArrays.GetLong(UserProfile.xpKey));
        // Single also fails on a second warning, so each refusal must be reported exactly once.
        var warning = Assert.Single(host.log.all, e => e.level == LogLevel.Warning);
        Assert.Contains($"experience {amount} refused", warning.message);
    }

    /// <summary>
    /// Plain addition would wrap to a negative number here: long.MaxValue - 5 + 10 overflows by
    /// five. The total has to stop at long.MaxValue instead, both in memory and in Prefs.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue - 5, 10L)]
    [InlineData(long.MaxValue, 1L)]
    [InlineData(1L, long.MaxValue)]
    public void experiencePastTheLargestCountStopsThereWithAWarning(long stored, long amount)
    {
        UserProfile.initMainUser();
        UserProfile.mainUser!.xp = stored;

        UserProfile.addXp(amount);

        Assert.Equal(long.MaxValue, UserProfile.mainUser.xp);
        Assert.Equal(long.MaxValue, PrefsArrays.GetLong(UserProfile.xpKey));
        Assert.True(host.log.contains("passes the largest count", LogLevel.Warning));
        // Even the largest experience must give the level cap and not a level beyond it.
        Assert.Equal(PlayerLevelCurve.levelCap, UserProfile.mainUser.levelRounded);
    }

    [Fact]
    public void theMainUserIsSavedWholeAndLoadedBack()
    {
        // The seven fields get different values, so two keys mixed up in saving or loading would
        // show as swapped values.
        UserProfile.initMainUser();
        var user = UserProfile.mainUser!;
        (user.userId, user.userName, user.accountInfo1, user.loginType, user.loginId, user.platformId, user.accountInfo2) =
            ("acc-1", "Ayla", "info1", UserProfile.loginTypeGoogle, "g-1", "p-1", "info2");
        UserProfile.saveMainUser();

        using var next = new HeadlessHost(store: host.runtime.store);
        UserProfile.initMainUser();
        var loaded = UserProfile.mainUser!;
        Assert.Equal(("acc-1", "Ayla", "info1", UserProfile.loginTypeGoogle, "g-1", "p-1", "info2"),
            (loaded.userId, loaded.userName, loaded.accountInfo1, loaded.loginType, loaded.loginId, loaded.platformId, loaded.accountInfo2));
    }

    [Fact]
    public void writesBeforeTheProfileIsLoadedAreLoggedAndIgnored()
    {
        UserProfile.saveUsername("x");
        UserProfile.addXp(3);
        UserProfile.saveMainUser();
        Assert.Null(UserProfile.mainUser);
        // One error for each of the three calls. None of them may create a profile or write a key.
        Assert.Equal(3, host.log.count(LogLevel.Error));
        Assert.False(Prefs.hasKey(UserProfile.userNameKey));
    }

    [Fact]
    public void aFakeUserDrawsTheCaseThenTheNameThenTheXpFactor()
    {
        UserProfile.initMainUser();
        UserProfile.mainUser!.xp = 100;
        UserProfile.mainUser.extraIds = [4, 5];
        // Records the random calls so their order and bounds can be checked. The order matters
        // because scripted draws are matched to calls by position.
        var rec = recordDraws();
        for (var i = 0; i < 200; i++)
        {
            var fake = UserProfile.getFakeUser();
            Assert.InRange(fake.xp, 50, 220);
            // The list is shared by reference, not copied, so changing it through a fake user
            // would also change the main user's.
            Assert.Same(UserProfile.mainUser.extraIds, fake.extraIds);
            Assert.Equal("", fake.userId);
        }
        // 200 users x 3 draws each. The long upper bound in the next check is the float 2.2
        // widened to double.
        Assert.Equal(600, rec.draws.Count);
        Assert.Equal("value[0,1] int[0,38] float[0.5,2.200000047683716]", draws(rec.draws.Take(3)));
    }

    /// <summary>
    /// A case draw of 0.2 puts the name in lower case, while 0.5 and 0.9 leave it as listed.
    /// Experience is the main user's times the factor, as in 1000 x 1.37 = 1370, and a negative
    /// result is raised to zero.
    /// </summary>
    [Theory]
    [InlineData(0.2, 3, 2.2, 100, "tokentamer", 220)]
    [InlineData(0.5, 0, 0.5, 100, "DiceKnight", 50)]
    [InlineData(0.9, 37, 1.37, 1000, "Jackdaw", 1370)]
    [InlineData(0.9, 1, 1.0, -10, "LuckyRoller", 0)]
    public void aFakeUsersNameAndXpFollowTheDraws(double caseDraw, int nameIndex, double factor, long mainXp, string name, long xp)
    {
        UserProfile.initMainUser();
        UserProfile.mainUser!.xp = mainXp;
        scriptDraws(caseDraw, nameIndex, factor);
        var fake = UserProfile.getFakeUser();
        Assert.Equal((name, xp), (fake.userName, fake.xp));
    }

    [Fact]
    public void thereAreThirtyEightDistinctNames()
    {
        Assert.Equal(38, FakeUserGenerator.names.Count);
        // Case is ignored because a name may be lowered when drawn, and two names differing only
        // in case would then look the same.
        Assert.Equal(38, FakeUserGenerator.names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }
}
