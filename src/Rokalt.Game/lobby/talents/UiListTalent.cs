using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The talent tree: one row per talent row of the data, top row first, each open only when the row above is. A tap
/// on a talent opens its detail panel beside it; a touch anywhere else on the list closes it. Two chain markers
/// mark the lowest rows whose left and right talents are owned. An empty list lays out nothing.
/// </summary>
public class UiListTalent : SingletonBehaviour<UiListTalent>
{
    /// <summary>Below the first row when no talent of a side is owned.</summary>
    public const float chainOffsetWithoutOwned = 5;

    public Func<SceneObject, int, ILvTalent>? itemTemplate;
    public SceneObject? layout;
    public Func<SceneObject, PanelTalentDetail>? panelDetailTemplate;
    public SceneObject? panelDetailContainer;
    public RectTransform? chainLeft;
    public RectTransform? chainRight;
    public NotificationNode? notificationNode;
    public Text? textEmpty;

    public ILvTalent? lastItemOwnedLeft;
    public ILvTalent? lastItemOwnedRight;
    public readonly List<ILvTalent> listRow = new();

    public PanelTalentDetail? detail { get; private set; }

    protected override void start()
    {
        build();
        relayoutTalents();
    }

    void build()
    {
        if (listRow.Count > 0 || itemTemplate == null || !layout.isAlive()) return;
        foreach (var asset in TalentData.listTalent)
        {
            if (asset == null) continue;
            listRow.Add(itemTemplate(layout!, listRow.Count));
        }
        setRows();
    }

    /// <summary>Each row from its asset, the row above deciding whether it can open.</summary>
    void setRows()
    {
        lastItemOwnedLeft = null;
        lastItemOwnedRight = null;
        var assets = TalentData.listTalent.FindAll(a => a != null);
        var previousOpen = true;
        for (var i = 0; i < listRow.Count && i < assets.Count; i++)
        {
            listRow[i].setTalentRow(assets[i], previousOpen).setRowLine(i < listRow.Count - 1);
            previousOpen = listRow[i].leftOpen;
        }
    }

    public void relayoutTalents()
    {
        textEmpty?.sceneObject.setActive(listRow.Count == 0);
        chainLeft?.sceneObject.setActive(listRow.Count > 0);
        chainRight?.sceneObject.setActive(listRow.Count > 0);
        if (notificationNode != null)
            notificationNode.listSubNode = layout.alive()?.getComponentsInChildren<NotificationNode>(true).FindAll(n => n != notificationNode) ?? new List<NotificationNode>();
        if (listRow.Count == 0) return;
        placeChain(chainLeft, lastItemOwnedLeft?.itemLeft);
        placeChain(chainRight, lastItemOwnedRight?.itemRight);
        notificationNode?.refreshNotification();
    }

    void placeChain(RectTransform? chain, ILvTalentSingle? item)
    {
        if (chain == null) return;
        var first = listRow[0].rectTransform;
        var y = item?.sceneObject.parent?.rectTransform is { } row ? row.anchoredPosition.Y : (first?.anchoredPosition.Y ?? 0) - chainOffsetWithoutOwned;
        chain.anchoredPosition = new Vector2(chain.anchoredPosition.X, y);
    }

    public void showTalentDetail(TalentWave talent, ILvTalentSingle item, bool canPay)
    {
        if (!detail.isAlive())
        {
            detail = null;
            if (panelDetailTemplate == null || !panelDetailContainer.isAlive()) return;
            detail = panelDetailTemplate(panelDetailContainer!);
        }
        detail!.placeBeside(item);
        detail.setTalent(talent, canPay, onTalentPaid);
    }

    void onTalentPaid()
    {
        detail.alive()?.sceneObject.destroy();
        detail = null;
        setRows();
        relayoutTalents();
    }

    /// <summary>A touch on the list closes the open panel.</summary>
    public void onTouchDown()
    {
        detail.alive()?.sceneObject.destroy();
        detail = null;
    }
}
