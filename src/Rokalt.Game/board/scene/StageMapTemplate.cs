using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Board;

/// <summary>
/// Builds a stage's board: the felt, the ring of 40 tiles (corners at 0, 10, 20 and 30) laid out by
/// <see cref="TileGenerator"/> to fill the portrait view, a row of two house plots inside every side tile, the
/// player and boss containers, and the chains beside the boss.
/// </summary>
public static class StageMapTemplate
{
    /// <summary>Centre-to-centre size of the ring: corners sit at (±width/2, ±height/2).</summary>
    public const float ringWidth = 11.2f;
    public const float ringHeight = 22f;
    public const float tileSize = 1.04f;
    public const float cornerSize = 1.5f;
    public const float plotInset = 0.92f;
    /// <summary>The second plot stands this much further inside the ring than the first.</summary>
    public const float plotSpacing = 0.64f;
    static readonly Vector3 bossPosition = new(0, -0.6f, 0);

    public static SceneObject build(int stageId)
    {
        var root = new SceneObject($"StageMap {stageId}");
        var board = root.addComponent<StageMap>();
        var layout = root.addComponent<TileGenerator>();
        layout.stageId = stageId;

        var felt = new SceneObject("Felt", root).addComponent<SpriteRenderer>();
        felt.sprite = GameArt.load(GameArt.tile("felt"));
        felt.drawMode = SpriteDrawMode.Sliced;
        felt.size = new Vector2(ringWidth + 2.4f, ringHeight + 2.4f);
        felt.sortingOrder = BoardArt.orderFelt;

        var tiles = new SceneObject("Tiles", root);
        for (var i = 0; i < StageMap.tileCount; i++)
        {
            var isCorner = i % StageMap.tilesPerSide == 0;
            var tile = TileTemplate.build(tiles, i, layout.sideOf(i), isCorner);
            tile.transform.localPosition = layout.positionOf(i, ringWidth, ringHeight);
            board.listTile.Add(tile);
            if (isCorner) board.listTileCorner.Add(tile);
        }
        // entry 0 is the built plot, the others the bare plots new plots draw from
        board.listSpriteTileHome = new[] { "plot-built", "plot-1", "plot-2", "plot-3" }.Select(n => GameArt.load(GameArt.tile(n))).OfType<Sprite>().ToList();

        var boss = new SceneObject("Boss", root);
        boss.transform.localPosition = bossPosition;
        board.bossContainer = boss;
        foreach (var side in new[] { -1f, 1f })
        {
            var chain = new SceneObject(side < 0 ? "ChainLeft" : "ChainRight", boss).addComponent<SpriteRenderer>();
            chain.sprite = GameArt.load(GameArt.tile("chain"));
            chain.drawMode = SpriteDrawMode.Sliced;
            chain.size = new Vector2(0.3f, 0.28f);
            chain.flipX = side < 0;
            chain.transform.localPosition = new Vector3(side * 1.25f, 1.0f, 0);
            chain.transform.localRotationZ = side * -12f;
            chain.sortingOrder = BoardArt.orderPlot;
            board.listChain.Add(chain);
        }
        board.playerContainer = new SceneObject("Players", root);
        return root;
    }
}
