using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The lobby's profile badge: the avatar, the player's level and name, and the progress through the level. It
/// refreshes 0.5 s after it starts and on every <see cref="OnUserDataUpdated"/> while enabled. The name is shown as
/// typed: rich-text tags are never read.
/// </summary>
public class UiUserProfile : Behaviour, IEventListener<OnUserDataUpdated>
{
    public const float firstRefreshDelay = 0.5f;

    public Text? textLevel;
    public SliderText? sliderLevel;
    public Text? textName;
    public Image? avatar;

    protected override void start()
    {
        base.start();
        invokeDelayed(firstRefreshDelay, refreshProfile);
    }

    protected override void onEnable()
    {
        base.onEnable();
        EventBus.AddListener(this);
    }

    protected override void onDisable()
    {
        EventBus.RemoveListener(this);
        base.onDisable();
    }

    public void OnEvent(OnUserDataUpdated e) => refreshProfile();

    public void refreshProfile()
    {
        var user = UserProfile.mainUser;
        var xp = Math.Max(0, user?.xp ?? 0);
        var level = PlayerLevelCurve.xpToLevelRounded(xp);
        if (textLevel != null) textLevel.text = level.ToString(CachedWaits.culture);
        // the avatar is the hero the player plays, which may have changed since the badge was made
        if (avatar != null && GameArt.load(GameArt.heroPreview(HeroHelper.heroPick.currentId)) is { } face) avatar.sprite = face;
        if (textName != null)
        {
            textName.supportRichText = false;
            textName.text = user?.userName ?? UserProfile.defaultUserName;
        }
        if (sliderLevel == null) return;
        var (done, needed) = progress(xp);
        sliderLevel.value = needed <= 0 ? 1f : (float)done / needed;
        sliderLevel.setText(GameText.format(TextKeys.profileProgressFormat, done, needed));
    }

    /// <summary>
    /// Experience gained within the current level and the experience the level spans: from the level's own threshold
    /// (0 for level 1) to the next level's. At the top level the bar is full.
    /// </summary>
    public static (long done, long needed) progress(long xp)
    {
        xp = Math.Max(0, xp);
        var level = PlayerLevelCurve.xpToLevelRounded(xp);
        long start = level <= 1 ? 0 : PlayerLevelCurve.getXpOfLevel(level);
        if (level >= PlayerLevelCurve.levelCap)
        {
            var span = start - PlayerLevelCurve.getXpOfLevel(level - 1);
            return (span, span);
        }
        long end = PlayerLevelCurve.getXpOfLevel(level + 1);
        return (xp - start, end - start);
    }
}
