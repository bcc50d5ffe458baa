/*
 * Checks the row markers for icon, level and lock, both through MarkerManager and on their own.
 * The make helper builds a row and its setup lambda attaches the parts a marker needs; the test
 * then calls the setters and reads the sprite, text or active state.
 */
namespace Rokalt.Game.Tests.Ui;

/// <summary>A row's marker hub reaches only the markers the row carries, and each marker keeps its own rules.</summary>
public sealed class MarkerTests : GameTest
{
    [Fact]
    public void aRowWithOnlyAnIconTakesEveryCallAndChangesOnlyTheIcon()
    {
        var icon = new Sprite("hero", new Texture("hero", 2, 2));
        var manager = make<MarkerManager>("Row", m => m.sceneObject.addComponent<MarkerIcon>().markerIcon = m.sceneObject.addComponent<Image>());

        // The row has no selecting, lock or level marker, yet the calls must still chain and log
        // neither a warning nor an error.
        manager.setMarkerIcon(icon).setMarkerSelecting(true).setMarkerLocked(true).setMarkerLevel(3, MarkerLevelType.ShortText).initLockedContent("x");

        Assert.Same(icon, manager.getComponent<Image>()!.sprite);
        Assert.Equal(0, host.log.count(LogLevel.Warning) + host.log.count(LogLevel.Error));
    }

    /// <summary>
    /// The custom format is stored for ShortText alone: 5 becomes "L5!" there, while LongText keeps
    /// its own "Level 5" and NumberOnly gives the bare "5".
    /// </summary>
    [Theory]
    [InlineData(MarkerLevelType.ShortText, "L{0}!", "L5!")]
    [InlineData(MarkerLevelType.LongText, "L{0}!", "Level 5")]
    [InlineData(MarkerLevelType.NumberOnly, null, "5")]
    public void aLevelUsesItsOwnFormatOnlyForTheKindItWasGiven(MarkerLevelType shown, string? shortFormat, string text)
    {
        var level = make<MarkerLevel>("Row", m => m.textLevel = m.sceneObject.addComponent<Text>());
        if (shortFormat != null) level.initFormat(MarkerLevelType.ShortText, shortFormat);

        level.setLevel(5, shown);

        Assert.Equal(text, level.textLevel!.text);
    }

    [Fact]
    public void theDoubleLockAppliesTheLockedListLastAndAnEmptyLockedTextKeepsTheLabel()
    {
        var both = new SceneObject("Both");
        var open = new SceneObject("Open");
        var shut = new SceneObject("Shut");
        var lockMarker = make<MarkerLockingDouble>("Row", m =>
        {
            // An object placed in both lists shows the order of work. For an unlocked row the
            // unlocked list switches it on, then the locked list switches it off, so it ends
            // inactive.
            m.listUnlocked = [open, both];
            m.listLocked = [shut, both];
            m.textLockedContent = m.sceneObject.addComponent<Text>();
        });
        lockMarker.textLockedContent!.text = "Stage 3";

        lockMarker.setLocked(false);
        lockMarker.initLockedContent("");

        Assert.Equal((true, false, false), (open.activeSelf, shut.activeSelf, both.activeSelf));
        Assert.Equal("Stage 3", lockMarker.textLockedContent.text);
    }
}
