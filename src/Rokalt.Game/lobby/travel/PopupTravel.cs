using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The journey over the first 100 stages, a header before each map's first stage. Built once, when the popup
/// starts, from the progress of that moment. Each row gets a holder of its own, made as the list needs it.
/// </summary>
public class PopupTravel : Popup
{
    public const int stageCount = 100;

    /// <summary>Makes a row under a holder; the template sets it.</summary>
    public Func<SceneObject, ILvTravel>? itemTemplate;

    /// <summary>Makes holder n (from 0) of the list; the template sets it.</summary>
    public Func<int, SceneObject>? makeHolder;

    public List<SceneObject> listItemHolder = new();
    public List<ILvTravel> listItemTravel = new();

    bool built;

    protected override void start() => buildList();

    public void buildList()
    {
        if (built) return;
        built = true;
        var previousMap = -1;
        for (var i = 0; i < stageCount; i++)
        {
            var level = AssetPaths.getLevelAsset(i + 1);
            var info = StageProgress.getStageInfo(i);
            if (info.mapIndex != previousMap)
            {
                previousMap = info.mapIndex;
                var maps = StageProgress.maps;
                createRow()?.setCountry(info.mapIndex < maps.Count ? maps[info.mapIndex].name : "");
            }
            createRow()?.setStageData(level, info);
        }
    }

    ILvTravel? createRow()
    {
        var n = listItemTravel.Count;
        while (listItemHolder.Count <= n)
        {
            var holder = makeHolder?.Invoke(listItemHolder.Count);
            if (holder == null)
            {
                Log.error($"the journey has no holder for row {n}; the list stops there");
                return null;
            }
            listItemHolder.Add(holder);
        }
        if (itemTemplate?.Invoke(listItemHolder[n]) is not { } row) return null;
        listItemTravel.Add(row);
        return row;
    }
}

/// <summary>The lobby's travel button.</summary>
public class MetaTravel : MetaPopupEntrance<PopupTravel>
{
    protected override void show() => CanvasGlobal.showPopupTravel();
}
