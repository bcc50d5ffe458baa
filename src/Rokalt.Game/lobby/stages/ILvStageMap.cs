using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>One campaign map: its chapter and name, and its stage nodes along the map's path.</summary>
public class ILvStageMap : Behaviour
{
    /// <summary>Where the nodes stand, in the map's own rect from its top-left; node i stands at point i.</summary>
    public List<Vector2> mapPath = new();
    public Text? textChapter;
    public Text? textMapName;
    public List<ILvNodeStage> listNodeStage = new();

    public int mapIndex { get; private set; }

    public void setData(int mapIndex, NamedCount mapInfo)
    {
        this.mapIndex = mapIndex;
        if (textChapter.alive() is { } chapter) chapter.text = GameText.format(TextKeys.stageMapChapterFormat, mapIndex + 1);
        if (textMapName.alive() is { } name) name.text = mapInfo.name;
    }
}
