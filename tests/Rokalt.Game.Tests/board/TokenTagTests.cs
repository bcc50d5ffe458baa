/*
 * Checks that only the user's token has the tag, that it follows the token's hops without being
 * mirrored, and that it hides nothing on the board. Positions and bounds are read from the built
 * scene, either frame by frame during a walk or after placing the token on each tile.
 */
namespace Rokalt.Game.Tests.Board;

/// <summary>The "you" tag over the user's token, on a quiet run of the user and a computer opponent.</summary>
public sealed class TokenTagTests : BoardTest
{
    readonly GcRokalt run;
    readonly Player user;

    public TokenTagTests()
    {
        run = quietRun(2);
        // Single throws unless exactly one player is the main one, so a wrong set-up stops here.
        user = run.listPlayer.Single(p => p.isMain);
    }

    /// <summary>
    /// Gives null for a token without the tag, which is what the check on the opponent relies on.
    /// </summary>
    static SpriteRenderer? tagOf(Player p) => p.sceneObject.findDeep("YouTag")?.getComponent<SpriteRenderer>();

    [Fact]
    public void onlyTheUsersTokenCarriesTheTagInItsHeroColourAndItsTextFromTheTable()
    {
        var tag = tagOf(user)!;
        Assert.True(tag.sceneObject.activeInHierarchy);
        Assert.Null(tagOf(run.listPlayer.Single(p => !p.isMain)));
        Assert.Equal(GameText.get(TextKeys.boardYouTag), tag.getComponentInChildren<WorldText>()!.text);
        // the pill's middle row is the hero's colour, a little lighter or darker
        var sprite = tag.sprite!;
        var mid = (Color)sprite.texture!.getPixel(sprite.texture.width / 2, sprite.texture.height / 2);
        var hero = GameFigures.heroColor(user.id);
        // Each colour channel may differ by less than 0.2, which leaves room for the shading.
        Assert.True(Math.Abs(mid.r - hero.r) < 0.2f && Math.Abs(mid.g - hero.g) < 0.2f && Math.Abs(mid.b - hero.b) < 0.2f, $"{mid} against {hero}");
    }

    [Fact]
    public void theTagRidesEveryHopAboveTheHeadAndStaysUprightWhenTheTokenTurns()
    {
        var tag = tagOf(user)!;
        // This node carries both the hop and the mirroring, so the tag has to follow its height
        // but not its flip.
        var hopNode = user.heroAnimation!.flipXTransform!;
        var gaps = new List<float>();
        var highestHop = 0f;
        var probe = host.runtime.build(() => new SceneObject("Probe").addComponent<FrameProbe>());
        // Sampled in the late update, after the frame's ordinary updates have moved the token.
        probe.onLateUpdate = () =>
        {
            gaps.Add(tag.transform.position.Y - hopNode.position.Y);
            highestHop = Math.Max(highestHop, hopNode.localPosition.Y);
        };

        user.heroAnimation.faceRight();
        user.rollingDice(3);
        // Reaching the target tile is not enough: a hop must have been seen, and the node must be
        // back at height 0, so the samples cover whole hops.
        until(() => user.currentTargetTile == run.stageMap!.listTile[3] && highestHop > 0 && hopNode.localPosition.Y == 0);

        Assert.True(highestHop > 0.3f);
        // A tag that lagged behind or stayed on the ground would change the gap during a hop.
        Assert.All(gaps, g => Assert.Equal(gaps[0], g, 3));
        Assert.Equal(hopNode.position.X, tag.transform.position.X, 3);
        // M11 is the horizontal scale in the world; a negative value would show the text reversed.
        Assert.True(tag.transform.localToWorld.M11 > 0, "the tag is mirrored");
    }

    /// <summary>Below a top corner the tag may reach the corner's lower rim, never its marker or its number.</summary>
    [Fact]
    public void whereverTheTokenStandsTheTagCoversNoTileNumberOrMarker()
    {
        var tag = tagOf(user)!;
        var tiles = run.stageMap!.listTile;
        foreach (var standing in tiles)
        {
            user.transform.position = standing.transform.position;
            // The token is placed directly instead of walking there; the step lets the scene catch
            // up before the bounds are read.
            host.step();
            var bounds = tag.bounds;
            foreach (var t in tiles)
            {
                Assert.False(bounds.overlaps(t.glowJumpNumber!.getComponent<SpriteRenderer>()!.bounds), $"on tile {standing.index} the tag covers the number of tile {t.index}");
                // Covers the markers of all events a tile can show, hidden ones too, so the result
                // does not depend on which events were drawn.
                foreach (var marker in t.mapTileEvent.Values)
                    Assert.False(bounds.overlaps(marker.getComponent<SpriteRenderer>()!.bounds), $"on tile {standing.index} the tag covers a marker of tile {t.index}");
            }
        }
    }

    sealed class FrameProbe : Behaviour
    {
        /// <summary>
        /// Stays null until the test sets it, so frames before that are skipped.
        /// </summary>
        public Action? onLateUpdate;

        protected override void lateUpdate() => onLateUpdate?.Invoke();
    }
}
