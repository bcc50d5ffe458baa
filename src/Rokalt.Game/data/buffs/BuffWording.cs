namespace Rokalt.Game;

/// <summary>
/// The fixed wording of buff, spell and item texts, kept in one place until the string table takes them over.
/// Formats are filled with <see cref="TextUtils.FormatString"/>, so floats read in the seven-digit form.
/// </summary>
public static class BuffWording
{
    public const string heroAttack = "Hero attack";
    public const string startGold = "Start gold";
    public const string goldGainPerSecond = "Gold per second";
    public const string goldGainPerWave = "Gold per wave";
    public const string enemyHp = "Enemy HP";
    public const string enemySpeed = "Enemy speed";
    public const string expOrbDropRate = "Exp orb drop rate";
    public const string enemyAttackDamage = "Enemy attack damage";
    public const string enemyDamageTaken = "Enemy damage taken";
    public const string enemyAttackSpeed = "Enemy attack speed";
    /// <summary>Put before the stat's name for spell stat buffs.</summary>
    public const string spellStatPrefix = "Spell ";

    public const string signPositive = "+";
    public const string signNegative = "-";
    public const string percent = "%";
    public const string lineBreak = "\n";

    /// <summary>Sign, label, amount, percent: "Hero attack +15%".</summary>
    public const string growthFormat = "{1} {0}{2}{3}";
    /// <summary>The total at the level.</summary>
    public const string incrementTotalFormat = "{0}";
    public const string incrementStepOpen = "<color=#7CFC00>(";
    public const string incrementStepClose = " per level)</color>";
    /// <summary>Sign, label, total, percent, step: "Hero attack +25% (5% per level)".</summary>
    public const string incrementFormat = "{1} {0}{2}{3} {4}";

    public static readonly string[] spellStatNames =
    [
        "",
        "Damage interval",
        "Duration",
        "Projectile speed",
        "Projectile count",
        "Projectile interval",
        "Range",
        "Attack range",
        "Rate",
        "Penetration",
        "Max HP",
        "HP regen",
        "Lifesteal",
        "Kill recovery",
        "Defense",
        "Accuracy",
        "Damage",
        "Attack speed",
        "Crit rate",
        "Crit damage",
        "True damage",
        "Mass attack",
        "Counter attack",
        "Evasion",
    ];

    public const string classVegetable = "Vegetable";
    public const string classMeat = "Meat";
    public const string classSeafood = "Seafood";

    public const string spellListSeparator = ", ";
    /// <summary>The spells a training affects, put before its description.</summary>
    public const string trainingSpellsFormat = "<color=#FFD34E>{0}</color>";

    public const string wowGreen = "Nice!";
    public const string wowBlue = "Great!";
    public const string wowPurple = "Amazing!";
    public const string wowRed = "Legendary!";
    public const string wowOther = "Wow!";

    /// <summary>Put on both sides of a fate or wave bonus value.</summary>
    public const string bonusValueAffix = "";
}
