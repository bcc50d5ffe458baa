using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>
/// The reward icons built in code, one template per reward kind under the item folder: a 160-pixel icon with its
/// amount in a bold white label at its foot. Kinds without a picture of their own show the generic reward token.
/// </summary>
internal static class ItemResourceTemplates
{
    public const float size = 160;

    public static void registerAll()
    {
        foreach (var kind in Enum.GetValues<RewardType>())
        {
            var path = AssetPaths.build(AssetPaths.itemResourceFolder, kind);
            if (path == null || Runtime.current.resources.has(path)) continue;
            var k = kind;
            Engine.Resources.registerTemplate(path, () => build(k));
        }
    }

    public static Sprite? iconFor(RewardType kind) => GameArt.load(GameArt.icon(kind));

    static SceneObject build(RewardType kind)
    {
        var root = SceneObject.createUi("Item" + kind);
        root.rectTransform!.sizeDelta = new Vector2(size, size);
        // relics and heroes show their own picture once the item knows which
        ItemResource item = kind switch
        {
            RewardType.Artifact => root.addComponent<ItemResourceArtifact>(),
            RewardType.Hero => root.addComponent<ItemResourceHeroCard>(),
            RewardType.HeroSkin => root.addComponent<ItemResourceHeroSkin>(),
            _ => root.addComponent<ItemResource>(),
        };
        var icon = UiBuilder.stretched(root, "Icon");
        item.primaryIcon = UiBuilder.image(icon, iconFor(kind), Color.white);
        item.primaryIcon.preserveAspect = true;
        var amount = SceneObject.createUi("Amount", root);
        UiBuilder.placeInParent(amount.rectTransform!, new Rect(-20, size - 30, size + 40, 56));
        item.textAmount = UiBuilder.label(amount, "", 44, GamePalette.screenText, bold: true);
        return root;
    }
}
