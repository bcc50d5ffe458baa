/*
 * Checks where UI rects end up on screen, from plain anchors through canvas scaling to layout
 * groups and content fitting. Each test builds a small tree under a screen canvas, lets layout
 * run, either by a forced rebuild or by a host frame, and compares world rects whose origin is the
 * bottom-left corner. Expected positions are worked out from the container's own edges, so the
 * arithmetic in the assertions mirrors the layout rule being tested.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class RectLayoutTests : UiTest
{
    /// <summary>
    /// The expected rects assume a 1080 × 1920 screen. Centred: (1080 - 200) / 2 = 440 and (1920 -
    /// 100) / 2 = 910. Top-left: the top edge sits 30 below 1920, so the bottom is 1920 - 30 - 100
    /// = 1790. When the anchors are apart, the size delta is added to the distance between them:
    /// 1080 - 100 = 980 wide.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> anchorCases => new()
    {
        // anchors min, max, pivot, anchored position, size delta -> screen rect (x, y from bottom-left)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new Rect(440, 910, 200, 100) },
        { new(0, 1), new(0, 1), new(0, 1), new(20, -30), new(200, 100), new Rect(20, 1790, 200, 100) },
        { new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(50, 60), new Rect(1020, 10, 50, 60) },
        // stretched: anchors 0..1 with a size delta of -2 x margin
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-100, -200), new Rect(50, 100, 980, 1720) },
        // stretched across the top, fixed height, pivot at the top
        { new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 150), new Rect(0, 1770, 1080, 150) },
    };

    [Theory]
    [MemberData(nameof(anchorCases))]
    public void anchors_pivot_and_stretch_place_the_rect(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 pos, Vector2 size, Rect expected)
    {
        var canvas = screenCanvas();
        var rt = rect("r", canvas.sceneObject, 0, 0, 0, 0);
        rt.anchorMin = aMin;
        rt.anchorMax = aMax;
        rt.pivot = pivot;
        rt.anchoredPosition = pos;
        rt.sizeDelta = size;
        // The rect is read without a host step, so anchor changes must take effect on the next
        // read.
        Assert.Equal(expected, worldRect(rt));
    }

    /// <summary>
    /// A match of 0 fits the width to 1080, and 1 fits the height to 1920. On a 1440 × 1920 screen,
    /// match 0 scales by 4/3 and leaves 1920 / (4/3) = 1440 units of height; match 1 scales by 1
    /// and leaves the width at 1440.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1080, 1920)]
    [InlineData(1080, 2400, 0f, 1080, 2400)]
    [InlineData(540, 960, 0f, 1080, 1920)]
    [InlineData(1440, 1920, 1f, 1440, 1920)]
    [InlineData(1440, 1920, 0f, 1080, 1440)]
    public void a_screen_canvas_scales_from_the_design_frame(int screenW, int screenH, float match, float canvasW, float canvasH)
    {
        Screen.setSize(screenW, screenH);
        var canvas = screenCanvas();
        canvas.sceneObject.getComponent<CanvasScaler>()!.matchWidthOrHeight = match;
        // The scaler gets a frame to apply the new match before the canvas size is read.
        host.step();
        var size = canvas.rectTransform!.rect.size;
        Assert.Equal(new Vector2(canvasW, canvasH), size);
        // whatever the scale, the canvas covers the screen exactly
        Assert.Equal(new Rect(0, 0, screenW, screenH), worldRect(canvas));
    }

    [Fact]
    public void a_horizontal_group_places_children_with_padding_spacing_and_alignment()
    {
        var canvas = screenCanvas();
        var row = rect("row", canvas.sceneObject, 0, 0, 600, 200);
        var group = row.sceneObject.addComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(10, 20, 30, 40);
        group.spacing = 15;
        // With control and expansion both off, the children keep their own sizes and the spare
        // room stays outside them, so the alignment alone decides where they go.
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        group.childAlignment = TextAnchor.MiddleCenter;
        var a = rect("a", row.sceneObject, 0, 0, 100, 50);
        var b = rect("b", row.sceneObject, 0, 0, 120, 80);
        LayoutRebuilder.forceRebuildImmediate(row);

        // content 100 + 15 + 120 = 235 wide, centred in 600 - 30 of padding: starts at 10 + (570 - 235) / 2
        var rowRect = worldRect(row);
        var left = rowRect.xMin + 10 + (570 - 235) / 2f;
        Assert.Equal(left, worldRect(a).xMin, 3);
        Assert.Equal(left + 100 + 15, worldRect(b).xMin, 3);
        // vertically centred in the padded box (top 30, bottom 40)
        var innerCentre = rowRect.yMax - 30 - (200 - 70) / 2f;
        Assert.Equal(innerCentre, worldRect(a).center.Y, 3);
        Assert.Equal(innerCentre, worldRect(b).center.Y, 3);
        // Along the row the widths and spacing add up, giving 265 with padding. Across it the
        // tallest child counts, not the sum: 80 + 70 = 150.
        Assert.Equal(235 + 30, group.preferredWidth, 3);
        Assert.Equal(80 + 70, group.preferredHeight, 3);
    }

    [Fact]
    public void a_vertical_group_controlling_sizes_shares_the_surplus_by_flexible_size()
    {
        var canvas = screenCanvas();
        var col = rect("col", canvas.sceneObject, 0, 0, 300, 1000);
        var group = col.sceneObject.addComponent<VerticalLayoutGroup>();
        group.padding = RectOffset.all(10);
        group.spacing = 20;
        group.childForceExpandWidth = true;
        // With expansion off, surplus height goes by flexible size alone, so the fixed child must
        // stay at 100.
        group.childForceExpandHeight = false;
        var fixedOne = rect("fixed", col.sceneObject, 0, 0, 10, 10);
        var fe = fixedOne.sceneObject.addComponent<LayoutElement>();
        fe.preferredHeight = 100;
        var grow = rect("grow", col.sceneObject, 0, 0, 10, 10);
        var ge = grow.sceneObject.addComponent<LayoutElement>();
        ge.preferredHeight = 50;
        // After padding, spacing and both preferred heights, 1000 - 20 - 20 - 150 = 810 is left
        // over. This child is the only flexible one and takes it all: 50 + 810 = 860.
        ge.flexibleHeight = 1;
        var skipped = rect("ignored", col.sceneObject, 0, 0, 33, 33);
        // An ignored child takes no part in the sums: there is one gap of 20, not two, and its own
        // size of 33 × 33 is left alone.
        skipped.sceneObject.addComponent<LayoutElement>().ignoreLayout = true;
        LayoutRebuilder.forceRebuildImmediate(col);

        var colRect = worldRect(col);
        Assert.Equal(new Rect(colRect.xMin + 10, colRect.yMax - 10 - 100, 280, 100), worldRect(fixedOne));
        // 1000 - 20 padding - 20 spacing - 100 = 860 left for the flexible child
        Assert.Equal(new Rect(colRect.xMin + 10, colRect.yMin + 10, 280, 860), worldRect(grow));
        Assert.Equal(new Vector2(33, 33), skipped.sizeDelta);
    }

    [Fact]
    public void a_grid_fills_rows_and_a_fitter_sizes_the_content_to_it()
    {
        var canvas = screenCanvas();
        var gridRect = rect("grid", canvas.sceneObject, 0, 0, 330, 10);
        // A pivot on the top edge keeps that edge in place while the fitter changes the height
        // from 10.
        gridRect.pivot = new Vector2(0.5f, 1);
        var grid = gridRect.sceneObject.addComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 5);
        grid.padding = new RectOffset(0, 0, 8, 2);
        var fitter = gridRect.sceneObject.addComponent<ContentSizeFitter>();
        fitter.verticalFit = FitMode.PreferredSize;
        // Three cells need 3 × 100 + 2 × 10 = 320 and fit in 330; a fourth would need 430. Seven
        // cells therefore fill two rows and leave one cell in a third.
        var cells = Enumerable.Range(0, 7).Select(i => rect($"c{i}", gridRect.sceneObject, 0, 0, 1, 1)).ToList();
        LayoutRebuilder.forceRebuildImmediate(gridRect);

        // three per row in 330: rows of 50 with 5 between, 3 rows, plus padding 10
        Assert.Equal(3 * 50 + 2 * 5 + 10, gridRect.sizeDelta.Y, 3);
        var g = worldRect(gridRect);
        Assert.Equal(new Rect(g.xMin, g.yMax - 8 - 50, 100, 50), worldRect(cells[0]));
        Assert.Equal(new Rect(g.xMin + 220, g.yMax - 8 - 50, 100, 50), worldRect(cells[2]));
        // Index 4 is the second cell of the second row: one column step of 110 across and one row
        // step of 55 down. Index 6 starts the third row, 110 down.
        Assert.Equal(new Rect(g.xMin + 110, g.yMax - 8 - 55 - 50, 100, 50), worldRect(cells[4]));
        Assert.Equal(new Rect(g.xMin, g.yMax - 8 - 110 - 50, 100, 50), worldRect(cells[6]));
    }

    [Fact]
    public void a_fitted_text_grows_with_its_wrapped_lines_in_the_frame_pass()
    {
        var canvas = screenCanvas();
        // The width of 200 decides where the text wraps; the height of 10 is a throwaway value for
        // the fitter to replace.
        var label = rect("label", canvas.sceneObject, 0, 0, 200, 10).sceneObject.addComponent<Text>();
        label.fontSize = 20;
        label.rectTransform!.sceneObject.addComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        label.text = "one";
        host.step();
        var oneLine = label.rectTransform.sizeDelta.Y;
        label.text = "a rather long sentence that must wrap over several lines";
        // No rebuild is forced here: changing the text must be enough for the next frame to lay it
        // out again.
        host.step();
        Assert.Equal(Fonts.metrics.lineHeight(20), oneLine, 3);
        Assert.Equal(label.currentLayout.lineCount * Fonts.metrics.lineHeight(20), label.rectTransform.sizeDelta.Y, 3);
        // Without this check, a text that never wrapped would still satisfy the height formula
        // with a line count of 1.
        Assert.True(label.currentLayout.lineCount >= 3);
    }
}
