namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>The profile badge: the level and the progress through it, shown after start and on each profile change.</summary>
public sealed class ProfileBadgeTests : LobbyScreenTest
{
    [Theory]
    [InlineData(0, 0, 74)]
    [InlineData(73, 73, 74)]   // level 1 runs up to level 2's threshold: the bar is nearly full, never past it
    [InlineData(74, 0, 36)]    // level 2 from 74 to level 3's 110
    [InlineData(100, 26, 36)]
    [InlineData(-5, 0, 74)]    // a damaged negative count reads as none
    public void theBarRunsFromTheLevelsOwnThresholdToTheNextOne(long xp, long done, long needed) =>
        Assert.Equal((done, needed), UiUserProfile.progress(xp));

    [Fact]
    public void atTheTopLevelTheBarIsFull()
    {
        var (done, needed) = UiUserProfile.progress(long.MaxValue);
        Assert.Equal(done, needed);
        Assert.True(needed > 0);
    }

    [Fact]
    public void theBadgeShowsTheLevelNameAndProgressAndFollowsTheProfile()
    {
        lobby();
        var badge = SceneObject.findWithName(LobbyScene.profileName)!.getComponent<UiUserProfile>()!;
        Assert.Equal(("1", UserProfile.mainUser!.userName, "0/74"), (badge.textLevel!.text, badge.textName!.text, badge.sliderLevel!.textProgress!.text));
        Assert.NotNull(badge.avatar!.sprite);

        UserProfile.addXp(100);
        HeroHelper.heroPick.setId(GameFigures.heroIds[2]);
        EventBus.TriggerEvent(new OnUserDataUpdated());
        Assert.Same(GameArt.load(GameArt.heroPreview(GameFigures.heroIds[2])), badge.avatar.sprite);

        Assert.Equal(("2", "26/36"), (badge.textLevel.text, badge.sliderLevel.textProgress.text));
        Assert.Equal(26f / 36, badge.sliderLevel.value, 3);
    }
}
