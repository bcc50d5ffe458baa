/*
 * Fills the current runtime with a fixed load of sprites and UI elements, so that drawing can be
 * timed on the same content each run. build makes a camera, a block of tinted world sprites that
 * share one texture recipe, and a canvas whose grid lays out framed cells with number labels. The
 * two counts set the load, and positions, tints and sorting orders follow from the loop index
 * alone.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// The frame used to measure drawing: 300 world sprites and 500 UI elements (images, sliced frames and labels in a
/// grid, some masked), about what a busy lobby or battle screen holds.
/// </summary>
public static class BenchScene
{
    public const int spriteCount = 300;
    public const int uiCount = 500;

    public static void build()
    {
        Runtime.current.build(() =>
        {
            var cam = new SceneObject("Main Camera") { tag = Camera.mainCameraTag }.addComponent<Camera>();
            cam.orthographicSize = 9.6f;
            var dot = new SpriteRecipe("bench-dot", 64, 64).fill(Shape.circle(new Vector2(32, 32), 30), Color.white).toSprite();
            // Both rounded corners end inside the 16 px border (12, and 6 + 8 = 14), so slicing
            // does not stretch them.
            var frame = new SpriteRecipe("bench-frame", 48, 48) { border = new Vector4(16, 16, 16, 16) }
                .fill(Shape.roundedRect(new Rect(0, 0, 48, 48), 12), Color.white)
                .fill(Shape.roundedRect(new Rect(6, 6, 36, 36), 8), new Color(0.3f, 0.5f, 0.9f))
                .toSprite();
            for (var i = 0; i < spriteCount; i++)
            {
                var obj = new SceneObject($"Sprite {i}");
                // 20 columns by 15 rows: x runs from -5 to 5.45 and y from -9 to 7.8, inside the
                // camera's 9.6 units either way.
                obj.transform.localPosition = new Vector3(-5 + (i % 20) * 0.55f, -9 + (i / 20) * 1.2f, 0);
                var sr = obj.addComponent<SpriteRenderer>();
                sr.sprite = dot;
                sr.color = new Color(0.3f + (i % 7) * 0.1f, 0.8f, 0.4f);
                sr.sortingOrder = i % 5;
            }
            var canvas = Canvas.createScreen("Bench Canvas");
            var grid = SceneObject.createUi("Grid", canvas.sceneObject);
            grid.rectTransform!.stretchToParent();
            var layout = grid.addComponent<GridLayoutGroup>();
            layout.cellSize = new Vector2(100, 90);
            layout.spacing = new Vector2(8, 8);
            layout.padding = RectOffset.all(20);
            var made = 0;
            var cell = 0;
            while (made < uiCount)
            {
                var item = SceneObject.createUi($"Item {cell++}", grid);
                var bg = item.addComponent<Image>();
                bg.sprite = frame;
                bg.type = ImageType.Sliced;
                made++;
                // Image and label count separately, so 500 gives 250 cells; this exit matters only
                // for an odd count, whose last cell gets no label.
                if (made >= uiCount) break;
                var label = SceneObject.createUi("Label", item).addComponent<Text>();
                label.rectTransform!.stretchToParent();
                label.text = $"{cell}";
                label.fontSize = 36;
                label.alignment = TextAnchor.MiddleCenter;
                made++;
            }
            return cam;
        });
    }
}
