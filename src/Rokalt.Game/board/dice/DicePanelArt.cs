using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Board;

/// <summary>
/// Builds the dice panel of the run scene in the world, over the felt below the middle of the view. Inside the panel
/// one unit is one design pixel, so the panel's heights and shake read as they would on a canvas.
/// </summary>
internal static class DicePanelArt
{
    const float unitsPerPixel = 0.02f;
    const float faceSizePixels = 40f;
    const float diceSpacingPixels = 44f;
    /// <summary>The sum's size in world units at the panel's own scale: about two fifths of a risen die.</summary>
    const float resultFontSize = 0.64f;
    /// <summary>A snug badge: the pill's margin around the sum, and half the pill's height with it.</summary>
    static readonly Vector2 resultPadding = new(0.32f, 0.08f);
    const float resultHalfHeight = 0.5f;
    const float resultGapPixels = 6f;
    const int faceCount = 6;
    static readonly Vector3 viewOffset = new(0, -3.4f, 0);

    public static UiRollingDice makePanel() => Runtime.current.build(() =>
    {
        var root = new SceneObject("Dice");
        root.transform.localScale = new Vector3(unitsPerPixel, unitsPerPixel, 1);
        var scaler = new SceneObject("Scaler", root);
        var panel = root.addComponent<UiRollingDice>();
        panel.scaler = scaler.transform;
        panel.followView = root.transform;
        panel.viewOffset = viewOffset;
        for (var face = 1; face <= faceCount; face++) panel.listSprite.Add(GameArt.load(GameArt.dice(face)));
        for (var i = 0; i < 2; i++)
        {
            var dice = new SceneObject("Dice" + i, scaler);
            dice.transform.localPosition = new Vector3((i - 0.5f) * 2 * diceSpacingPixels, 0, 0);
            var faceObj = new SceneObject("Face", dice);
            var renderer = faceObj.addComponent<SpriteRenderer>();
            renderer.sortingOrder = BoardArt.orderLabel + 5;
            renderer.sprite = panel.listSprite[0];
            var worldSize = panel.listSprite[0]?.worldSize ?? Vector2.One;
            faceObj.transform.localScale = new Vector3(faceSizePixels / Math.Max(worldSize.X, 1e-3f), faceSizePixels / Math.Max(worldSize.Y, 1e-3f), 1);
            var component = dice.addComponent<Dice>();
            component.spriteRenderer = renderer;
            panel.listDice.Add(component);
        }
        // the sum is a board label like the others, whose pill is shaped in world units, so its node undoes the
        // panel's pixel scale; it rests centred under the risen dice, clear of them
        var resultSpace = new SceneObject("ResultSpace", scaler);
        resultSpace.transform.localScale = new Vector3(1 / unitsPerPixel, 1 / unitsPerPixel, 1);
        panel.textResult = BoardArt.makeLabel(resultSpace, "TextResult", resultFontSize, BoardArt.diceText);
        var badge = panel.textResult.getComponent<BoardLabel>()!;
        badge.padding = resultPadding;
        // opaque: the sum often lands over the bottom row's tiles and numbers
        badge.pill!.color = badge.pill.color.withAlpha(1f);
        var diceBottomPixels = Dice.riseToY - faceSizePixels * Dice.riseScale / 2;
        panel.resultRestY = (diceBottomPixels - resultGapPixels) * unitsPerPixel - resultHalfHeight;
        return panel;
    });
}
