using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// A player token: the hero's figure from the game's roster, the one it fights with, on its own shadow. The user's
/// token also stands on a gold ring and carries a "you" tag in its hero's colour over its head.
/// </summary>
public static class TokenTemplate
{
    /// <summary>
    /// The tag's middle over the token's origin: just clear of the head, in the gap before the next tile up a side
    /// of the ring (tiles there are 2.2 apart, 1.04 high).
    /// </summary>
    public const float tagY = 1.33f;
    public const float tagFontSize = 0.34f;
    const float ringWidth = 0.89f;
    static readonly Vector3 feet = new(0, -0.26f, 0);

    public static SceneObject build(int heroId, bool isMain)
    {
        var root = new SceneObject(isMain ? $"PlayerMain {heroId}" : $"PlayerBot {heroId}");
        Player player = isMain ? root.addComponent<PlayerMain>() : root.addComponent<PlayerBot>();
        var modelObj = new SceneObject("Model", root);
        var model = modelObj.addComponent<CharacterSpineModel>();

        if (isMain)
        {
            var ring = BoardArt.picture(modelObj, "MainRing", GameArt.mainRing, BoardArt.orderToken - 1);
            BoardArt.fitWidth(ring, ringWidth);
            BoardArt.centre(ring, feet);
        }

        // the user's hero wears its picked skin; the opponents their heroes' own look
        var recipe = isMain ? GameFigures.heroInSkin(heroId, HeroHelper.getPickedUpSkin(heroId)) : GameFigures.hero(heroId);
        var skeleton = SkeletonAnimation.create(recipe, modelObj, "Figure");
        skeleton.transform.localPosition = feet;
        skeleton.transform.localScale = new Vector3(0.92f, 0.92f, 1);
        var figure = skeleton.figure!;
        figure.sortingOrder = BoardArt.orderToken + (isMain ? 2 : 0);
        model.skeletonAnimation = skeleton;
        model.mesh = figure;
        model.flipXTransform = figure.flipNode?.transform;
        // the roster draws every figure facing right, as the battle shows it
        model.initFaceDirection = FaceSide.Right;
        model.animIdle = new ScaledSpineAnimation(FigureNames.idle);
        model.animMove = new ScaledSpineAnimation(FigureNames.move, 1.5f);
        model.animAttack = new ScaledSpineAnimation(FigureNames.attack);

        if (isMain)
        {
            addTag(modelObj, heroId, model.flipXTransform);
            addTapTarget(modelObj, skeleton);
        }

        var centre = new SceneObject("CenterPoint", root);
        centre.transform.localPosition = new Vector3(0, 0.7f, 0);
        player.heroAnimation = model;
        player.centerPoint = centre.transform;
        return root;
    }

    /// <summary>
    /// The body of the user's hero answers a tap with an attack. The tap area carries an empty drawable above the
    /// tile, so the pointer picks the hero before the tile it stands on.
    /// </summary>
    static void addTapTarget(SceneObject modelObj, SkeletonAnimation skeleton)
    {
        var preview = modelObj.addComponent<HeroSpinePreview>();
        preview.listSkeleton.Add(skeleton);
        var obj = new SceneObject("Tap", modelObj);
        obj.addComponent<SpriteRenderer>().sortingOrder = BoardArt.orderToken + 3;
        var box = obj.addComponent<BoxCollider2D>();
        box.size = new Vector2(0.7f, 1.1f);
        box.offset = new Vector2(0, 0.3f);
        obj.addComponent<IngameHeroModel>().heroSpine = preview;
    }

    // above every token and below the board's labels and the dice
    static void addTag(SceneObject modelObj, int heroId, Transform? hopNode)
    {
        var obj = new SceneObject("YouTag", modelObj);
        obj.transform.localPosition = new Vector3(0, tagY, 0);
        var tag = obj.addComponent<TokenTag>();
        tag.restY = tagY;
        tag.hopNode = hopNode;
        var pill = obj.addComponent<SpriteRenderer>();
        pill.sprite = GameArt.load(GameArt.youTag(heroId));
        pill.sortingOrder = BoardArt.orderToken + 4;
        var text = new SceneObject("Text", obj).addComponent<WorldText>();
        text.transform.localPosition = new Vector3(0, TokenArt.tagTextRise, 0);
        text.text = GameText.get(TextKeys.boardYouTag);
        text.fontSize = tagFontSize;
        text.fontStyle = FontStyle.Bold;
        // a hero known by a pale colour (white, steel) gets dark letters on its pale tag
        var hero = GameFigures.heroColor(heroId);
        var pale = 0.299f * hero.r + 0.587f * hero.g + 0.114f * hero.b > 0.7f;
        text.color = pale ? GamePalette.textDark : GamePalette.white;
        text.outlineWidth = pale ? 0 : tagFontSize * 0.06f;
        text.sortingOrder = BoardArt.orderToken + 5;
    }
}
