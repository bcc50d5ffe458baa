using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// The combo flash: the multiplier images show the sprite of the combo (combo 2 is the first of
/// <see cref="listSpriteMultiply"/>), then the flash plays. A combo without a sprite hides the multiplier rather
/// than show a wrong one, and the flash still plays and completes.
/// </summary>
public class FxWowCombo : FxWow
{
    public const int firstCombo = 2;

    public Image? imageMultiply1;
    public Image? imageMultiply2;
    public List<Sprite> listSpriteMultiply = new();

    public void show(int combo, Action? onComplete)
    {
        var index = combo - firstCombo;
        var sprite = index >= 0 && index < listSpriteMultiply.Count ? listSpriteMultiply[index] : null;
        if (sprite == null) Log.warning($"combo {combo} has no multiplier sprite ({listSpriteMultiply.Count} for combos from {firstCombo})", path);
        showMultiplier(imageMultiply1, sprite);
        showMultiplier(imageMultiply2, sprite);
        show(onComplete);
    }

    static void showMultiplier(Image? image, Sprite? sprite)
    {
        if (image == null) return;
        image.enabled = sprite != null;
        if (sprite != null) image.sprite = sprite;
    }
}
