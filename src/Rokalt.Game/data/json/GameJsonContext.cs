using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Sdk;

namespace Rokalt.Game.Data;

/// <summary>
/// Compiled serializers for every type the game reads or writes as JSON: the data tables, the string table, the
/// stored records and the publisher SDK's messages. The published program is compiled ahead of time and cannot build
/// a serializer by reflection, so a type missing here is read by reflection only in a development build, with a
/// warning (see <see cref="Json.useGenerated"/>). The options match <see cref="Json.options"/>.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = false,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    IgnoreReadOnlyProperties = true,
    IgnoreReadOnlyFields = true)]
// data tables
[JsonSerializable(typeof(HeroAsset))]
[JsonSerializable(typeof(EnemyAsset))]
[JsonSerializable(typeof(RelicAsset))]
[JsonSerializable(typeof(TileAsset))]
[JsonSerializable(typeof(GemAsset))]
[JsonSerializable(typeof(GemAttributeAsset))]
[JsonSerializable(typeof(BoosterAsset))]
[JsonSerializable(typeof(LuckyItemIngameAsset))]
[JsonSerializable(typeof(PPA_DailyReward))]
[JsonSerializable(typeof(PairPackageItemAsset))]
[JsonSerializable(typeof(QuestAsset))]
[JsonSerializable(typeof(AchievementAsset))]
[JsonSerializable(typeof(LuckySpinAsset))]
[JsonSerializable(typeof(TalentAsset))]
[JsonSerializable(typeof(ResearchAsset))]
[JsonSerializable(typeof(LobbyStairAsset))]
[JsonSerializable(typeof(StageAsset))]
[JsonSerializable(typeof(LevelAsset))]
[JsonSerializable(typeof(PersistenceMaps))]
[JsonSerializable(typeof(DungeonRaidAsset))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
// stored records
[JsonSerializable(typeof(BlackMarketPackageCache))]
[JsonSerializable(typeof(DesktopNativeState))]
// the SDK's messages
[JsonSerializable(typeof(State))]
[JsonSerializable(typeof(InitSuccessResult))]
[JsonSerializable(typeof(LoginResult))]
[JsonSerializable(typeof(AutoLoginResult))]
[JsonSerializable(typeof(CheckLoginResult))]
[JsonSerializable(typeof(PlatformAccountInfo))]
[JsonSerializable(typeof(UserInfoResult))]
[JsonSerializable(typeof(SignOutResult))]
[JsonSerializable(typeof(GetBindTransferCodeResult))]
[JsonSerializable(typeof(GenerateTransferCodeResult))]
[JsonSerializable(typeof(BindTransferCodeResult))]
[JsonSerializable(typeof(ShopItemResult))]
[JsonSerializable(typeof(StartPaymentResult))]
[JsonSerializable(typeof(UnconsumeItem))]
[JsonSerializable(typeof(PurchaseItems))]
[JsonSerializable(typeof(OneTimeItem))]
[JsonSerializable(typeof(OneTimeItemList))]
[JsonSerializable(typeof(SubscriptionItem))]
[JsonSerializable(typeof(SubscriptionData))]
[JsonSerializable(typeof(CallbackInfo))]
[JsonSerializable(typeof(SimpleAdCallbackInfo))]
[JsonSerializable(typeof(SimpleAdCallbackFailInfo))]
[JsonSerializable(typeof(BexonAdFailedInfo))]
[JsonSerializable(typeof(OnlineParamPair))]
[JsonSerializable(typeof(OnlineConfigResult))]
[JsonSerializable(typeof(ShopItem))]
[JsonSerializable(typeof(AttributionInfo))]
[JsonSerializable(typeof(StaticInfo))]
[JsonSerializable(typeof(CustomEvent))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, string>))]
public sealed partial class GameJsonContext : JsonSerializerContext
{
#pragma warning disable CA2255 // the game's own assembly: its JSON must go through these before any of its code runs
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void install() => Json.useGenerated(Default);
}
