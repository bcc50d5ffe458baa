using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui;

/// <summary>The root's toast and the run's banner toast once faded in: what the player reads and against what.</summary>
public sealed class ToastLookTests : SceneTest
{
    public ToastLookTests() => host.runtime.build(() => CanvasGlobal.build());

    static Rect screenRect(SceneObject obj)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        obj.rectTransform!.getWorldCorners(corners);
        return Rect.fromMinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    // relative luminance and contrast ratio as the web content accessibility guidelines define them
    static double luminance(Color c)
    {
        static double channel(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * channel(c.r) + 0.7152 * channel(c.g) + 0.0722 * channel(c.b);
    }

    static double contrast(Color a, Color b)
    {
        var (x, y) = (luminance(a), luminance(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    /// <summary>
    /// The face is opaque and the text strongly contrasts with it, the rim stands out from the face (so the panel
    /// parts from a dark board as from a light tile), and every laid-out line stays inside the face.
    /// </summary>
    static void assertReadable(SceneObject panel, Text text)
    {
        var face = panel.find("Face")!.getComponent<Image>()!;
        var rim = panel.find("Rim")!.getComponent<Image>()!;
        Assert.Equal(1f, face.color.a);
        Assert.Equal(1f, rim.color.a);
        Assert.True(contrast(text.color, face.color) >= 7, $"text contrast {contrast(text.color, face.color):0.0}");
        Assert.True(contrast(rim.color, face.color) >= 7, $"rim contrast {contrast(rim.color, face.color):0.0}");
        Assert.InRange(text.fontSize, 40, 80);

        var layout = text.currentLayout;
        var box = screenRect(text.sceneObject);
        var faceBox = screenRect(face.sceneObject);
        Assert.True(layout.contentWidth <= box.width + 0.5f, $"{layout.contentWidth} wide in {box.width}");
        Assert.True(layout.contentHeight <= box.height + 0.5f, $"{layout.contentHeight} high in {box.height}");
        Assert.True(faceBox.xMin <= box.xMin && box.xMax <= faceBox.xMax && faceBox.yMin <= box.yMin && box.yMax <= faceBox.yMax);
        Assert.InRange(faceBox.xMin, 0, DesignFrame.width);
        Assert.InRange(faceBox.xMax, 0, DesignFrame.width);
    }

    [Theory]
    [InlineData("Your HP is already full", 1)]
    [InlineData("The ad is not ready yet, please try again later.", 2)]
    public void theToastIsReadableAndALongMessageWrapsInsideAPanelThatGrowsUpwards(string message, int lines)
    {
        var toast = CanvasGlobal.instance!.toast!;
        CanvasGlobal.showToast(message, 2f);
        host.advance(Toast.fadeInDuration + 0.1);

        Assert.Equal(1f, toast.canvasGroup!.alpha);
        Assert.Equal(message, toast.textMessage!.text);
        Assert.Equal(lines, toast.textMessage.currentLayout.lineCount);
        assertReadable(toast.sceneObject, toast.textMessage);
        // screen points have y up: the bottom edge stays put above the run's gem rows
        Assert.Equal(DesignFrame.height - Toast.bottomY, screenRect(toast.sceneObject).yMin, 1);
    }

    [Fact]
    public void theRunsBannerToastIsReadableToo()
    {
        CanvasGlobal.showPopupIngameToast(MetaIngameToast.bossAppearedText);
        host.advance(Popup.ANIM_DURATION + 0.1);

        var popup = SceneObject.findWithName(nameof(PopupIngameToast))!.getComponent<PopupIngameToast>()!;
        Assert.Equal(MetaIngameToast.bossAppearedText, popup.textContent!.text);
        assertReadable(popup.sceneObject.find("Banner")!, popup.textContent);
    }
}
