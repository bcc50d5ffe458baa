using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The lobby's shared assets, filled in by the lobby scene: the attendance events (read by
/// <see cref="AttendanceEvent"/>), the grade frames, the grey look of locked items, the research icons, the daily
/// reward calendar and the win stair. While it lives it also lights the free-ad ticket counter's red dot, looked at
/// every 2 s, since the tasks behind it become ready with time as well as with taps.
/// </summary>
public class LobbyResourceHolder : SingletonBehaviour<LobbyResourceHolder>
{
    public const float redNoticeInterval = 2f;

    public List<EventAttendanceAsset> listEventAttendanceAsset = new();

    public Dictionary<Grade, Sprite?> mapGradeLevelFrame = new();

    /// <summary>The material that greys out locked or unaffordable items.</summary>
    public Material grayScaleMaterial = Material.Grey;

    /// <summary>The research and talent icons by talent kind, read by <see cref="TalentData.getIconTalent"/>.</summary>
    public Dictionary<TalentBuffType, Sprite?> mapResearchIcon = new();

    /// <summary>The daily reward calendar; row i is day i + 1.</summary>
    public List<PairPackageItemAsset> listDailyReward = new();

    /// <summary>The win stair's rewards, from the bottom step up.</summary>
    public List<LobbyStairAsset> listLobbyStairAsset = new();

    protected override void start()
    {
        base.start();
        startRoutine(trackFreeAdTicketNotice());
    }

    IEnumerator trackFreeAdTicketNotice()
    {
        while (true)
        {
            refreshFreeAdTicketNotice();
            yield return new RealSecondsWait(redNoticeInterval);
        }
    }

    /// <summary>Lights the live free-ad ticket counter's red dot exactly while a ticket task can be claimed.</summary>
    public static void refreshFreeAdTicketNotice()
    {
        var counter = InstanceStack<UiResourceFreeAdTicket>.instance;
        counter?.setRedNoticeActive(counter.hasNotification());
    }

    /// <summary>Fills the grade frames and the two lists from the shipped data; a missing folder leaves its list empty.</summary>
    public void loadShippedAssets()
    {
        foreach (var grade in Enum.GetValues<Grade>()) mapGradeLevelFrame[grade] = Art.GameArt.load(Art.GameArt.frame(grade));
        // the data set loads and checks both once; the holder shows the same lists
        var data = PersistenceAsset.instance;
        listDailyReward = data?.listDailyReward ?? new();
        listLobbyStairAsset = data?.listLobbyStair ?? new();
    }
}
