/*
 * Assembles the raid popup's scene tree on the shared lobby frame and registers the builder for
 * it. build stores the nodes that change during play in the popup's fields and wires the buttons
 * to the popup's handlers, so the raid and ticket rules stay in the popup. Texts that depend on
 * play start empty or at "0". Vertical places are offsets from window.y, while horizontal ones are
 * absolute and laid out around x 540, the window's centre.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The dungeon raid's layout, built in code: the dungeon's dressing, the reward range, the ticket count with its buttons, and the raid button.</summary>
public static class PopupRaidDungeonTemplate
{
    public const string raidButtonName = "ButtonRaid";

    /// <summary>The count buttons' steps, in their order on screen.</summary>
    public static readonly IReadOnlyList<int> countSteps = [-1, 1, 10];

    /// <summary>
    /// The sign becomes a word and the digits come from the absolute value: -1 gives
    /// "ButtonCountMinus1", 10 gives "ButtonCountPlus10". Names stay distinct only while countSteps
    /// repeats no step.
    /// </summary>
    public static string countButtonName(int step) => "ButtonCount" + (step < 0 ? "Minus" : "Plus") + Math.Abs(step);

    /// <summary>
    /// Changing y carries the contents along; changing x moves the frame but leaves the contents
    /// where they are.
    /// </summary>
    static readonly Rect window = new(90, 480, 900, 960);

    public static void register() => LobbyPopupFrame.register<PopupRaidDungeon>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupRaidDungeon>(window, GameText.get(TextKeys.dungeonRaidTitle), closeButton: false);

        // The three dressings use the same places, so they would overlap if shown together. Each
        // goes into its own dungeon's list, through which the popup can reach it.
        popup.listUiGoldDungeon.Add(dressing(root, DungeonType.Gold, RewardType.GoldDungeonTicket, RewardType.Gold));
        popup.listUiSoulDungeon.Add(dressing(root, DungeonType.Soul, RewardType.SoulDungeonTicket, RewardType.MagicRune));
        popup.listUiTimeDungeon.Add(dressing(root, DungeonType.Time, RewardType.TimeDungeonTicket, RewardType.RedBean));

        popup.textRewardAmount = UiBuilder.label(UiBuilder.node(root, "Reward", new Rect(140, window.y + 420, 800, 70), UiBuilder.middle), "", 46, GamePalette.screenText, bold: true);
        popup.bestScore = UiBuilder.label(UiBuilder.node(root, "BestScore", new Rect(140, window.y + 490, 800, 60), UiBuilder.middle), "", 40, GamePalette.screenTextMuted);

        var countBack = UiBuilder.node(root, "Count", new Rect(390, window.y + 580, 300, 110), UiBuilder.middle);
        UiBuilder.pill(countBack, GamePalette.screenPanel, 110);
        popup.textTicketAmount = UiBuilder.label(UiBuilder.stretched(countBack, "Value"), "0", 60, Color.white, bold: true);
        // One x per entry of countSteps, so both must grow together. The first gets 80 more in the
        // loop: minus spans 250 to 370, the count 390 to 690, and the plus buttons start at 710
        // and 840.
        float[] xs = [170, 710, 840];
        for (var i = 0; i < countSteps.Count; i++)
        {
            // A local of the loop body, so each listener keeps its own step. Capturing i instead
            // would leave every listener with its final value, 3, which is past the end of
            // countSteps.
            var step = countSteps[i];
            // A negative number brings its own sign, a positive one needs the plus added: "-1",
            // "+1", "+10".
            var caption = step < 0 ? TextUtils.FormatString("{0}", step) : TextUtils.FormatString("+{0}", step);
            var b = UiBuilder.buttonGroup<Button>(root, countButtonName(step), new Rect(xs[i] + (i == 0 ? 80 : 0), window.y + 585, 120, 100), caption, GamePalette.back, GamePalette.backBase, UiBuilder.middle);
            b.onClick.addListener(() => popup.onClickButtonToUpdateTicket(step));
        }
        popup.buttonRaid = UiBuilder.buttonGroup<ButtonText>(root, raidButtonName, new Rect(290, window.y + 760, 500, 140), GameText.get(TextKeys.stageRaid), GamePalette.buttonYellow, GamePalette.goldDeep, UiBuilder.middle);
        popup.buttonRaid.onClick.addListener(popup.onClickButtonRaid);
        return root;
    }

    /// <summary>One dungeon's look: its name, its ticket and what a raid gives.</summary>
    static SceneObject dressing(SceneObject root, DungeonType type, RewardType ticket, RewardType reward)
    {
        // Stretched over the root, so the children can use the same coordinates as the root's
        // other nodes, and the whole look can be switched as one object.
        var group = UiBuilder.stretched(root, "Dress" + type);
        UiBuilder.label(UiBuilder.node(group, "Name", new Rect(140, window.y + 200, 800, 70), UiBuilder.middle), DungeonProgress.getDungeonName(type), 50, GamePalette.accent, bold: true);
        UiBuilder.image(UiBuilder.node(group, "Ticket", new Rect(330, window.y + 280, 130, 130), UiBuilder.middle), GameArt.load(GameArt.icon(ticket)), Color.white).preserveAspect = true;
        UiBuilder.label(UiBuilder.node(group, "Arrow", new Rect(470, window.y + 280, 140, 130), UiBuilder.middle), ">", 70, GamePalette.screenTextMuted, bold: true);
        UiBuilder.image(UiBuilder.node(group, "Gives", new Rect(620, window.y + 280, 130, 130), UiBuilder.middle), GameArt.load(GameArt.icon(reward)), Color.white).preserveAspect = true;
        return group;
    }
}
