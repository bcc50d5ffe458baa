/*
 * Compares the sprite switch, the table and the screen size with remembered values on enabling and
 * on each update. checkChanges refreshes those values and sets dirty; layout then has rowFor blend
 * a row for currRatio and applies it to the sprite and the local transform. Only one kind of
 * change is taken per call, so a new screen size is picked up once the switch and the table are
 * unchanged.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// Places, scales and (with <see cref="updateSprites"/>) dresses its object by the screen's aspect, between the two
/// nearest rows of its table and along their line outside it. It lays out again only when the table, the sprite
/// switch or the screen size changed.
/// </summary>
public class AspectRatioBehavior : Behaviour
{
    public List<RatioToImage> ratios = new();
    public bool updateSprites;
    public float currRatio;
    public List<RatioToImage> ratiosOld = new();
    public bool updateSpritesOld;

    int lastWidth, lastHeight;
    bool dirty;

    protected override void onEnable() => checkAndLayout();

    protected override void update() => checkAndLayout();

    void checkAndLayout()
    {
        checkChanges();
        if (dirty) layout();
    }

    void checkChanges()
    {
        dirty = false;
        if (updateSprites != updateSpritesOld)
        {
            updateSpritesOld = updateSprites;
            dirty = true;
            return;
        }
        var changed = false;
        for (var i = 0; i < ratios.Count; i++)
        {
            if (i < ratiosOld.Count && ratios[i].IsEqual(ratiosOld[i])) continue;
            changed = true;
            // A copy is stored because rows are mutable: with a shared reference, a later edit
            // would compare equal to itself and go unnoticed.
            if (i < ratiosOld.Count) ratiosOld[i] = new RatioToImage(ratios[i]);
            else ratiosOld.Add(new RatioToImage(ratios[i]));
        }
        if (changed)
        {
            dirty = true;
            return;
        }
        if (Screen.width == lastWidth && Screen.height == lastHeight) return;
        lastWidth = Screen.width;
        lastHeight = Screen.height;
        // The cast keeps the fraction: 1080 x 1920 gives 0.5625, where integer division would give
        // 0.
        currRatio = lastHeight > 0 ? lastWidth / (float)lastHeight : 0;
        dirty = true;
    }

    /// <summary>The row for the aspect <paramref name="r"/>, or null for an empty table.</summary>
    public static RatioToImage? rowFor(IReadOnlyList<RatioToImage> table, float r)
    {
        if (table.Count == 0) return null;
        // Sorting into a new list lets the table be in any order and leaves the caller's list
        // untouched.
        var sorted = table.OrderBy(t => t.ratio).ToList();
        if (sorted.Count == 1) return sorted[0];
        if (r <= sorted[0].ratio) return interpolate(sorted[0], sorted[1], r);
        if (r >= sorted[^1].ratio) return interpolate(sorted[^2], sorted[^1], r);
        for (var i = 0; i < sorted.Count - 1; i++)
            if (sorted[i].ratio <= r && r < sorted[i + 1].ratio) return interpolate(sorted[i], sorted[i + 1], r);
        return sorted[^1];
    }

    static RatioToImage? interpolate(RatioToImage? a, RatioToImage? b, float r)
    {
        if (a == null) return b;
        // Equal ratios would make the division below divide by zero.
        if (b == null || a.ratio == b.ratio) return a;
        var (lo, hi) = a.ratio < b.ratio ? (a, b) : (b, a);
        // With scale 1 at ratio 0.5 and scale 2 at 0.75, r = 0.625 gives t = 0.5, scale 1.5 and
        // the higher row's sprite. Outside the pair t leaves 0..1: r = 1 gives t = 2 and scale 3.
        var t = (r - lo.ratio) / (hi.ratio - lo.ratio);
        return new RatioToImage(r, lo.lScale + t * (hi.lScale - lo.lScale), lo.lPosition + t * (hi.lPosition - lo.lPosition), t >= 0.5f ? hi.sprite : lo.sprite);
    }

    void layout()
    {
        var row = rowFor(ratios, currRatio);
        if (row == null) return;
        if (updateSprites)
        {
            if (getComponent<Image>() is { } image)
            {
                image.sprite = row.sprite;
                // Has to follow the sprite assignment, since the size comes from the sprite.
                image.setNativeSize();
            }
            else if (getComponent<SpriteRenderer>() is { } renderer) renderer.sprite = row.sprite;
        }
        transform.localPosition = row.lPosition;
        transform.localScale = new Vector3(row.lScale, row.lScale, row.lScale);
        dirty = false;
    }
}
