namespace Rokalt.Game.Tests.RunEvents;

/// <summary>Gems of two basic stats (Damage, MaxHp) at every grade, with their basic attributes, for runs that hand out gems.</summary>
public static class TestGems
{
    public static void addTo(PersistenceAsset data)
    {
        foreach (var stat in new[] { SpellStatType.Damage, SpellStatType.MaxHp })
        {
            data.listGemAttribute.Add(new GemAttributeAsset
            {
                isBasicAttribute = true,
                statType = stat,
                valueIncrement = new ValueIncrement { value = 4, incrementValue = 2, incrementInterval = 1 },
                bonusStepCount = 2,
            });
            foreach (var grade in Enum.GetValues<Grade>())
                data.listGemAsset.Add(new GemAsset { grade = grade, basicStatType = stat, icon = GameArt.load(GameArt.gem(grade)), nameGem = $"{grade} {stat}" });
        }
    }
}
