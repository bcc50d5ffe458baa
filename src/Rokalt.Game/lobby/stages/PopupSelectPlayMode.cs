using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The play-mode selection: one row per kind of run, each opening its own browser or showing that it opens later.</summary>
public class PopupSelectPlayMode : PopupSingleton<PopupSelectPlayMode>
{
    public readonly List<ILvSelectPlayMode> listPlayMode = new();

    /// <summary>The row of <paramref name="mode"/>, or null when the popup has none.</summary>
    public ILvSelectPlayMode? row(PlayMode mode) => listPlayMode.FirstOrDefault(r => r.isAlive() && r.playMode == mode);

    /// <summary>What a row of each mode opens; a mode without an entry is locked. The popup closes first.</summary>
    public static Action? actionOf(PlayMode mode) => mode switch
    {
        PlayMode.Stage => () => closeThen(CanvasGlobal.showPopupSelectStageV2),
        PlayMode.Dungeon => () => closeThen(CanvasGlobal.showPopupSelectDungeon),
        _ => null,
    };

    static void closeThen(Action open)
    {
        instance?.Close();
        open();
    }
}

/// <summary>
/// A play-mode row: a tap runs its stored action. The unlock node shows the row's open face while it has an action
/// and its locked face (with the line that the mode opens later) while it has none.
/// </summary>
public class ILvSelectPlayMode : Behaviour
{
    public PlayMode playMode;
    public ItemNode? nodeUnLockPlayMode;

    Action? callBack;

    public bool isUnlocked => callBack != null;

    protected override void start() => showLock();

    public void setCallBack(Action? action)
    {
        callBack = action;
        showLock();
    }

    public void onClick()
    {
        if (callBack == null)
        {
            Log.info($"play mode {playMode}: locked");
            return;
        }
        callBack();
    }

    void showLock() => nodeUnLockPlayMode.alive()?.setPositive(isUnlocked);
}

/// <summary>The button that opens the play-mode selection.</summary>
public class UiButtonSelectPlayMode : MetaPopupEntrance<PopupSelectPlayMode>
{
    protected override void show() => CanvasGlobal.showPopupSelectStage();
}

/// <summary>A level of a mode: exactly one of its locked, current and cleared buttons is shown, by the level's reach.</summary>
public class ItemSelectLevel : Behaviour
{
    public ButtonText? buttonLock;
    public ButtonText? buttonNow;
    public ButtonText? buttonClear;
    public Image? characterPreview;

    public int level { get; private set; }

    /// <summary>Shows level <paramref name="stageIndex"/> (a stage index from 0) as locked, current or cleared.</summary>
    public void setData(int stageIndex)
    {
        level = stageIndex;
        showButtons(StageProgress.getReachingState(stageIndex));
    }

    public void onClick()
    {
    }

    void showButtons(TriState state)
    {
        buttonLock.alive()?.setActive(state == TriState.State1);
        buttonNow.alive()?.setActive(state == TriState.State2);
        buttonClear.alive()?.setActive(state == TriState.State3);
    }
}
