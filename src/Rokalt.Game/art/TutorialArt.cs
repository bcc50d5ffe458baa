/*
 * Draws the pointing hand as a layered recipe and offers it as one art entry, whose delegate bakes
 * the sprite only when it is run.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>The tutorials' pointing hand: an index finger straight up, its tip at the middle of the top edge.</summary>
public static class TutorialArt
{
    public const int fingerWidth = 140, fingerHeight = 190;

    /// <summary>
    /// A null from the join becomes an exception here, so callers get a usable path or a failure.
    /// </summary>
    public static string finger => ResourcePath.join([GameArt.root, "tutorial", "finger"]) ?? throw new ArgumentException("the finger's art path is not a plain name");

    static readonly Color skin = new(1f, 0.86f, 0.72f, 1f);

    internal static IEnumerable<ArtEntry> entries()
    {
        yield return new ArtEntry(finger, fingerWidth, fingerHeight, () => fingerRecipe(finger).toSprite());
    }

    static SpriteRecipe fingerRecipe(string name)
    {
        var k = new ArtCanvas(name, fingerWidth, fingerHeight, line: 5f);
        // Spans x 52 to 88, so the fingertip is centred on 70, half the canvas width.
        var index = Shape.roundedRect(new Rect(52, 6, 36, 110), 18);
        var fist = Shape.roundedRect(new Rect(34, 84, 84, 96), 26);
        var thumb = rotate(ellipse(new Vector2(34, 118), 16, 30), -30, new Vector2(34, 118));
        // Joined into one shape so the outline runs round the whole hand instead of crossing where
        // the pieces overlap.
        var hand = union(index, fist, thumb);
        k.dropShadow(hand);
        k.body(hand, skin, shade: true);
        foreach (var y in new[] { 112f, 134f, 156f })
            k.stroke(new Vector2(90, y), new Vector2(114, y), 3, GamePalette.dark(skin, 0.4f));
        k.edge(Shape.roundedRect(new Rect(58, 12, 24, 22), 9), 2, GamePalette.dark(skin, 0.25f));
        return k.done();
    }
}
