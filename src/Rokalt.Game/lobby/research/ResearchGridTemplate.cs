/*
 * Builds the research grid as a tree of UI objects and registers its builder as a resource
 * template. build() places a centre holder, then one holder per node at polar positions, and in a
 * second pass joins neighbours in both directions. Holders enter the list in id order, so the
 * order of adding must be kept. The visible faces come later: view() is handed over as the item
 * template and draws the face of the holder it is given, from that holder's id and buff.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The research grid, built in code from the research rings of the data: a free centre node and, per ring, one
/// node per ring entry on spokes around it. Node ids are 0 for the centre and 1 + nodes-per-ring x ring + spoke. A
/// node's neighbours are the nodes beside it on its ring and the nodes in and out of it on its spoke (the centre
/// for the first ring). The research buff reads the nodes from the template, so a run sees them too.
/// </summary>
public static class ResearchGridTemplate
{
    /// <summary>
    /// Half the grid is 490, and a node reaches 31 beyond its radius. Ring 5 stands at 90 + 5 x 72
    /// = 450 and ends at 481, so six rings fit; a seventh would end at 553, outside the square.
    /// </summary>
    public const float size = 980, nodeSize = 62, firstRadius = 90, ringStep = 72;

    static readonly Color[] spokeColors = [GamePalette.buttonRed, GamePalette.stamina, GamePalette.steel, GamePalette.buttonYellow, GamePalette.diamond, GamePalette.pink];

    public static void register()
    {
        // The check lets callers register before each use without adding the template twice.
        if (!Runtime.current.resources.has(path)) Engine.Resources.registerTemplate(path, build);
    }

    static string path => AssetPaths.abilityItemFolder + "/UiListItemAbility";

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(UiListItemAbility));
        root.rectTransform!.sizeDelta = new Vector2(size, size);
        var list = root.addComponent<UiListItemAbility>();
        list.itemTemplate = view;
        var rings = PersistenceAsset.instance?.listResearchRing ?? new List<ResearchAsset>();
        // The first ring sets the number of spokes that later rings must match. Without data the
        // grid is the centre alone.
        var spokes = rings.Count > 0 ? rings[0].listChildAsset.Count : 0;

        var centre = holder(root, "Centre", Vector2.Zero, new BuffFormation(), 0);
        list.listHolder.Add(centre);
        var grid = new List<List<AbilityHolder>>();
        for (var r = 0; r < rings.Count; r++)
        {
            var ring = new List<AbilityHolder>();
            var nodes = rings[r]?.listChildAsset ?? new List<ResearchAsset>();
            if (nodes.Count != spokes) Log.warning($"research ring {r} has {nodes.Count} nodes, the first has {spokes}; it is left out");
            // Stops at the first uneven ring, so the rings after it are dropped too: ids assume
            // the same node count on each ring. A missing ring counts as 0 nodes.
            if (nodes.Count != spokes) break;
            for (var p = 0; p < spokes; p++)
            {
                // Spoke 0 points straight up and the rest follow clockwise. With six spokes, spoke
                // 1 is at 30 degrees, which on the first ring is about (78, 45) from the centre.
                var angle = MathF.PI / 2 - p * 2 * MathF.PI / spokes;
                var radius = firstRadius + r * ringStep;
                var at = new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
                // A missing node still gets a holder, with an empty buff, so the ids after it
                // don't shift.
                var node = holder(root, $"Node{r}_{p}", at, nodes[p]?.buffFormation ?? new BuffFormation(), r);
                ring.Add(node);
                list.listHolder.Add(node);
            }
            grid.Add(ring);
        }
        for (var r = 0; r < grid.Count; r++)
        for (var p = 0; p < spokes; p++)
        {
            var node = grid[r][p];
            // Linking onward and inward is enough, because link() writes both sides. With six
            // spokes, spoke 5 wraps round to spoke 0.
            link(node, grid[r][(p + 1) % spokes]);
            link(node, r == 0 ? centre : grid[r - 1][p]);
        }
        return root;
    }

    static void link(AbilityHolder a, AbilityHolder b)
    {
        // A ring of one node would otherwise become its own neighbour. With two nodes the same
        // pair comes up twice, which the Contains checks below absorb.
        if (ReferenceEquals(a, b)) return;
        if (!a.listAroundHolder.Contains(b)) a.listAroundHolder.Add(b);
        if (!b.listAroundHolder.Contains(a)) b.listAroundHolder.Add(a);
    }

    static AbilityHolder holder(SceneObject root, string name, Vector2 at, BuffFormation buff, int ring)
    {
        var obj = SceneObject.createUi(name, root);
        // Turns an offset from the middle, with y up, into a top-left corner with y down. The
        // centre node lands at 490 - 31 = 459 on both axes.
        UiBuilder.placeInParent(obj.rectTransform!, new Rect(size / 2 + at.X - nodeSize / 2, size / 2 - at.Y - nodeSize / 2, nodeSize, nodeSize));
        var h = obj.addComponent<AbilityHolder>();
        h.buffFormation = buff;
        h.ringIndex = ring;
        return h;
    }

    static ILvResearchAbility view(SceneObject holderObject)
    {
        var h = holderObject.getComponent<AbilityHolder>();
        var obj = SceneObject.createUi("Item", holderObject);
        UiBuilder.placeInParent(obj.rectTransform!, new Rect(0, 0, nodeSize, nodeSize));
        var item = obj.addComponent<ILvResearchAbility>();
        var centre = h?.isCentre ?? true;
        // Takes the spoke back out of the id: with six nodes per ring, id 16 gives 15 % 6 = 3. The
        // colour follows the spoke as long as the node count is a multiple of the number of
        // colours. An object without a holder is drawn as the centre.
        var spoke = h == null || centre ? 0 : (h.id - 1) % spokeColors.Length;
        var face = UiBuilder.pill(obj, centre ? GamePalette.accent : spokeColors[spoke], nodeSize);
        face.raycastTarget = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = face;
        button.onClick.addListener(item.onClick);
        item.icon = UiBuilder.image(child(obj, "Icon", new Rect(10, 10, nodeSize - 20, nodeSize - 20)), null, Color.white);
        var value = UiBuilder.label(child(obj, "Value", new Rect(0, 0, nodeSize, nodeSize)), BuffText.getShortValue(h?.buffFormation), 20, GamePalette.textDark, bold: true);
        // Keeps the label, which covers the whole node, from taking the taps meant for the face.
        value.raycastTarget = false;
        item.markerLocked = child(obj, "Locked", new Rect(0, 0, nodeSize, nodeSize));
        UiBuilder.pill(item.markerLocked, GamePalette.overlay.withAlpha(0.62f), nodeSize);
        item.markerUpgradable = child(obj, "Learnable", new Rect(nodeSize - 22, -6, 28, 28));
        UiBuilder.image(item.markerUpgradable, GameArt.load(GameArt.ui("badge")), GamePalette.buttonGreen);
        item.markerSelected = child(obj, "Selected", new Rect(-8, -8, nodeSize + 16, nodeSize + 16));
        UiBuilder.image(item.markerSelected, GameArt.load(GameArt.ui("selection")), GamePalette.accent);
        item.markerSelected.setActive(false);
        return item;
    }

    static SceneObject child(SceneObject parent, string name, Rect local) => LobbyViews.child(parent, name, local);
}
