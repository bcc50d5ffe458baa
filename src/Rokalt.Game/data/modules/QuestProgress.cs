namespace Rokalt.Game;

/// <summary>The daily and weekly quests.</summary>
public sealed class QuestProgress : DataModule<QuestProgress>
{
}
