namespace Rokalt.Game.Tests.Board;

/// <summary>
/// The board draws the art catalogue's pictures by the names the shipped data gives: the very sprite objects the data
/// links and the contact sheet shows, so a marker looks the same on the board, in a popup and on the sheet.
/// </summary>
public sealed class BoardPicturesTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7);

    [Fact]
    public void everyTileMarkerIsTheSpriteItsTileAssetNamesAndTheContactSheetShowsThatObject()
    {
        host.runtime.resources.assetRoot = ShippedSprites.assetRoot;
        GameArt.registerAll();
        var tiles = DataAssetLoader.load().listTileAsset;
        var board = host.runtime.build(() => StageMapTemplate.build(1)).getComponent<StageMap>()!;
        var sheet = new ContactSheet();
        sheet.draw();

        var problems = new List<string>();
        foreach (var e in GameArt.markedEvents)
        {
            var named = tiles.Find(t => t.tileEvent == e)?.icon;
            var markers = board.listTile.Where(t => t.mapTileEvent.ContainsKey(e))
                .Select(t => t.mapTileEvent[e].getComponent<SpriteRenderer>()?.sprite).ToList();
            if (named == null) problems.Add($"{e}: the tile data names no picture");
            else if (named.name != GameArt.marker(e)) problems.Add($"{e}: the tile data names {named.name}");
            if (markers.Count == 0) problems.Add($"{e}: no tile of the board can show it");
            if (markers.Exists(m => !ReferenceEquals(m, named))) problems.Add($"{e}: a tile shows {markers.Find(m => !ReferenceEquals(m, named))?.name ?? "nothing"}, not the data's sprite");
            if (!ReferenceEquals(sheet.sprites.GetValueOrDefault(GameArt.marker(e)), named)) problems.Add($"{e}: the contact sheet shows another sprite");
        }

        Assert.Empty(problems);
        Assert.DoesNotContain(host.log.all, l => l.level >= LogLevel.Warning);
    }

    public void Dispose() => host.Dispose();
}
