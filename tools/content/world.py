"""The authored tables of Rokalt's toy world: names, texts and the hand-picked numbers.

Everything that follows a curve (stages, levels, prices by tier) is computed in generate.py from these tables.
Ids here are stable: they are stored in players' saves and named by packages, quests and stage rosters.
"""

# Enumeration values as the game stores them (numbers in the data files).
GRADE = {"None": 0, "Common": 1, "Rare": 2, "Epic": 3, "Legendary": 4}
REWARD = {
    "Diamond": 0, "Gold": 1, "Stamina": 2, "GoldenKey": 3, "MagicRune": 4, "RedBean": 5,
    "GoldDungeonTicket": 6, "SoulDungeonTicket": 7, "TimeDungeonTicket": 8, "AdFree": 9, "FreeAdTicket": 10,
    "Hero": 11, "Artifact": 12, "HeroSkin": 13, "Ad": 14, "MilestoneQuest": 15, "SpeedUp": 16, "UpgradeTicket": 17,
}
CURRENCY = {
    "Free": 0, "Diamond": 1, "Gold": 2, "Iap": 3, "Ad": 4, "Event": 5, "Stamina": 6, "GoldenKey": 7,
    "UpgradeTicket": 8, "RedBean": 9, "GoldDungeonTicket": 10, "SoulDungeonTicket": 11, "TimeDungeonTicket": 12,
}
TILE_EVENTS = [
    "None", "Blessing", "Forge", "HeroRemain", "TreasureChest", "DrawingLots", "Lucky", "Lock", "Prison", "Restore",
    "Battle1", "Battle2", "Battle3", "Battle4", "Elite", "Boss", "LockCorner", "Bexon", "BlackMarket",
    "ChanceStart", "LuckyCat", "LuckyHome",
]
BOOSTER_TYPES = [
    "PotionRecharge", "PotionCapacity", "PotionRecovery", "PotionOfGrowth", "GamblerOfPotion", "PotionOfRage",
    "PotionOfReversal", "LastStand", "PotionOfDefense", "AutoRechargePotion", "TooSlow", "EliteHunter",
    "OpeningStrike", "EliteTactics", "DiceOfRecharge", "PersistentLife", "HealingDice", "MiracleDice", "ATKBooster",
    "GuardianSpirit", "Subsidy", "PopulationControl", "ThunderCall", "ProtectionDice", "UrbanPlanning",
    "PotionPlunder", "Pillager", "GuardianStrike", "BloodDrain", "IntensifyingThreat", "Thrill", "WeaknessExploit",
    "Charisma", "TheMoreTheBetter", "QualityOverQuantity", "MAXHP", "HPRegen", "Lifesteal", "KillRecovery", "DEF",
    "Accuracy", "ATK", "ATKSpeed", "CRITDMG", "CRITRate", "TrueDMG", "MassAttack", "CounterAttack", "EVA",
    "TreasureChest", "LegendaryEquipmentDrop", "Restore", "DrawingLots", "HeroRemains", "Forge",
]
PACKAGE_TYPES = [
    "None", "NormalChest", "PremiumChest", "SpecialChest", "GoldAd", "Gold1", "Gold2", "Gold3", "EnergyAd",
    "Energy1", "Energy2", "DiamondAd", "Diamond1", "Diamond2", "Diamond3", "Diamond4", "Diamond5", "GoldenKey1",
    "GoldenKey2", "GoldenKey3", "GoldDungeonTicketAd", "SoulDungeonTicketAd", "TimeDungeonTicketAd",
    "GoldDungeonTicketDiamond", "SoulDungeonTicketDiamond", "TimeDungeonTicketDiamond", "HeroMiner", "HeroTinker",
    "ExclusiveGrowthBundle", "HeartBundle", "CurrencyBundle", "AdFree", "StarterPack", "GameSpeed", "MythicSale",
    "Artifact", "DailyLoginPass", "Vip", "UpgradeTicket1", "UpgradeTicket2",
]
TIMED_ID = {
    "QdLogin": 31, "QdPlayGame1": 32, "QdPlayGame2": 33, "QdPlayGame3": 34, "QdWatchAds": 35, "QdEnhanceHero": 36,
    "QdEnhanceArtifact": 37, "QdEnhanceTalent": 38, "QdOpenNormalChest1": 39, "QwWinStage3": 42, "QwWinStage7": 43,
    "QwWinStage10": 44, "QwBlackMarket5": 51, "QdMakeIap": 57,
}
ACHIEVEMENT_TYPES = [
    "EarnGold", "EarnDiamond", "MakeInAppPurchase", "UnlockHero", "UnlockHeroSkin", "UpgradeHero",
    "UpgradeArtifact", "UpgradeTalent", "KillBoss", "ClearWaveNormal", "ClearWaveHard", "ClearWaveHell",
    "UnlockArtifact",
]

# ---------------------------------------------------------------------------------------------------------------
# The campaign: eight maps of the toy box (the stage counts are the game's fixed layout).

MAPS = [
    # title, stage count, theme word for images, the map's two normal enemies, its elites, its boss
    ("Blockwood Meadow", 15, "meadow", (1, 2), (101,), 1001),
    ("Marble Caverns", 13, "caverns", (3, 4), (101, 102), 1002),
    ("Tin Soldier Fort", 8, "fort", (5, 6), (102, 103), 1003),
    ("Plush Forest", 12, "forest", (7, 8), (103, 104), 1004),
    ("Clockwork Foundry", 14, "foundry", (9, 10), (104, 105), 1005),
    ("Paper Sea", 10, "papersea", (11, 12), (105, 106), 1006),
    ("Candy Dunes", 15, "dunes", (13, 14), (104, 106), 1007),
    ("Attic of Shadows", 13, "attic", (15, 16), (105, 106), 1008),
]

# Dungeons: type, first stage id, stage count, roster normals, elites, boss, reward kind of the run.
DUNGEONS = [
    ("Gold", 1001, 10, (2, 5, 9), (101, 103), 1009, "Gold"),
    ("Soul", 2001, 10, (8, 12, 16), (104, 106), 1010, "MagicRune"),
    ("Time", 3001, 1, (10, 13, 15), (105, 106), 1011, "RedBean"),
]

# ---------------------------------------------------------------------------------------------------------------
# Heroes. Every hero carries every stat the battle reads, so no formula meets a missing stat; attack speed is the
# divisor of the attack cooldown and is 1 for everyone (the asset's cooldown sets the pace). Defense stays well
# below the weakest enemy attack (4), since an enemy hit weaker than the defense would come out negative.

HERO_ARCHETYPES = {
    #            hp    dmg   cooldown  critRate+ critDmg+  lifesteal+ def+  eva+   counter+
    "balanced": (1.00, 1.00, 1.20, 0.00, 0.00, 0.00, 0.0, 0.00, 0.00),
    "swift":    (0.90, 0.82, 0.95, 0.00, 0.00, 0.00, 0.0, 0.02, 0.00),
    "tank":     (1.35, 0.85, 1.40, 0.00, 0.00, 0.00, 0.25, 0.00, 0.03),
    "striker":  (0.88, 1.28, 1.30, 0.00, 0.10, 0.00, 0.0, 0.00, 0.00),
    "crit":     (0.92, 0.95, 1.15, 0.06, 0.25, 0.00, 0.0, 0.01, 0.00),
    "vampire":  (1.00, 0.95, 1.20, 0.00, 0.00, 0.04, 0.0, 0.00, 0.00),
    "guardian": (1.20, 0.90, 1.30, 0.00, 0.00, 0.00, 0.5, 0.00, 0.05),
}

HEROES = [
    # id, name, grade, archetype, price (currency, amount), lunge distance, skins after the first
    (1, "Miner", "Common", "balanced", ("Free", 0), 50, ["Lantern Miner", "Crystal Miner"]),
    (2, "Tinker", "Common", "swift", ("Gold", 5000), 45, ["Brass Tinker", "Rainbow Tinker"]),
    (3, "Drummer Boy", "Rare", "guardian", ("Diamond", 300), 40, ["Parade Drummer"]),
    (4, "Kite Ranger", "Rare", "crit", ("Diamond", 350), 60, ["Storm Kite"]),
    (5, "Clay Knight", "Rare", "tank", ("Diamond", 400), 45, ["Terracotta Knight"]),
    (6, "Marble Mage", "Rare", "striker", ("Diamond", 450), 55, ["Cat's-Eye Mage"]),
    (7, "Jack Sprocket", "Rare", "swift", ("Diamond", 450), 50, ["Chrome Jack"]),
    (8, "Porcelain Duelist", "Epic", "crit", ("Diamond", 900), 65, ["Willow-Pattern Duelist", "Gilded Duelist"]),
    (9, "Patchwork Paladin", "Epic", "guardian", ("Diamond", 1000), 45, ["Quilted Paladin", "Velvet Paladin"]),
    (10, "Inkwell Witch", "Epic", "vampire", ("Diamond", 1100), 55, ["Sepia Witch", "Midnight Witch"]),
    (11, "Clockwork Archer", "Epic", "swift", ("Diamond", 1200), 60, ["Silver-Spring Archer", "Cuckoo Archer"]),
    (12, "Brass Baron", "Legendary", "striker", ("Diamond", 2500), 55, ["Copper Baron", "Golden Baron"]),
    (13, "Moonbeam Marionette", "Legendary", "crit", ("Diamond", 2800), 70, ["Starlit Marionette", "Eclipse Marionette"]),
    (14, "Toybox Dragon", "Legendary", "tank", ("Diamond", 3000), 50, ["Jade Dragon", "Ember Dragon"]),
]

# The starter at grade Common: the numbers the first run of stage 1 is balanced around.
HERO_BASE = {
    "MaxHp": 160, "Damage": 15, "AttackSpeed": 1, "CritRate": 0.05, "CritDamage": 0.5, "KillRecovery": 2,
    "MassAttack": 6, "HpRegen": 0.5, "Lifesteal": 0.02, "Defense": 1, "Eva": 0.03, "CounterAttack": 0.02,
    "TrueDamage": 1, "Accuracy": 0,
}
HERO_GRADE_SCALE = {"Common": 1.0, "Rare": 1.2, "Epic": 1.45, "Legendary": 1.75}
HERO_PICK_RATE = {"Common": 10, "Rare": 6, "Epic": 3, "Legendary": 1}
SKIN_PRICE = {"Common": 200, "Rare": 300, "Epic": 500, "Legendary": 800}

# Permanent stat upgrades, paid with upgrade tickets: the gain per level and the ticket price curve.
HERO_UPGRADES = [
    # stat, gain per level, is percentage, price at level 0, price step per level
    ("Damage", 3, False, 5, 2),
    ("MaxHp", 25, False, 5, 2),
    ("AttackSpeed", 0.01, True, 8, 3),
    ("CritRate", 0.003, True, 8, 3),
    ("CritDamage", 0.02, True, 6, 2),
    ("Defense", 0.5, False, 6, 2),
    ("HpRegen", 0.2, False, 6, 2),
    ("KillRecovery", 0.5, False, 6, 2),
]

# ---------------------------------------------------------------------------------------------------------------
# Enemies. Base numbers are for the first stage; each stage scales them by its attack and hp buffs, and a run
# by its highest round.

ENEMY_ARCHETYPES = {
    #          hp   attack defense cooldown movSpeed dodge
    "brute":   (56, 6, 0, 1.7, 0.8, 0.00),
    "swift":   (34, 4, 0, 1.1, 1.6, 0.08),
    "steady":  (44, 5, 0, 1.4, 1.0, 0.03),
    "armored": (48, 5, 1, 1.5, 0.7, 0.00),
    "elite":   (170, 9, 1, 1.6, 1.0, 0.05),
    "boss":    (900, 16, 2, 2.0, 0.8, 0.05),
}

ENEMIES = [
    # id, name, archetype, strength factor, description
    (1, "Pebble Beetle", "armored", 1.0, "Rolls out of the sandbox and will not budge."),
    (2, "Button Slime", "steady", 1.0, "Sticky, shiny and fond of loose threads."),
    (3, "Marble Bat", "swift", 1.0, "Clicks and clacks through the dark caverns."),
    (4, "Glass Grub", "brute", 1.0, "Chews through anything that is not glass."),
    (5, "Tin Trooper", "steady", 1.0, "Marches on until its key runs down."),
    (6, "Key Rat", "swift", 1.0, "Steals wind-up keys and never gives them back."),
    (7, "Stitch Wolf", "brute", 1.0, "Howls through its button nose."),
    (8, "Felt Owl", "swift", 1.0, "Watches from the plush pines, all eyes."),
    (9, "Cog Crawler", "armored", 1.0, "A loose gear with a grudge."),
    (10, "Spring Imp", "swift", 1.0, "Boings from pipe to pipe."),
    (11, "Origami Crab", "armored", 1.0, "Folded sharp at every edge."),
    (12, "Ink Eel", "steady", 1.0, "Leaves a blot wherever it swims."),
    (13, "Gumdrop Scorpion", "brute", 1.0, "Sweet on the outside, sour sting within."),
    (14, "Licorice Snake", "steady", 1.0, "Coils in the sugar sand, waiting."),
    (15, "Dust Bunny", "swift", 1.0, "Gathers under the old trunks and multiplies."),
    (16, "Moth-Eaten Doll", "brute", 1.0, "Forgotten, and angry about it."),
    (101, "Brick Golem", "elite", 1.0, "Stacked by a child, animated by mischief."),
    (102, "Crystal Spider", "elite", 1.0, "Spins webs of glass thread."),
    (103, "Drum Major", "elite", 1.0, "Beats the march that rallies the tin troops."),
    (104, "Patchwork Bear", "elite", 1.0, "Hugs far too hard."),
    (105, "Boiler Brute", "elite", 1.0, "Steams with fury in the foundry."),
    (106, "Kite Corsair", "elite", 1.0, "Sails the paper winds in search of plunder."),
    (1001, "King Toadstool", "boss", 1.0, "Lord of the meadow, crowned with a bottle cap."),
    (1002, "Great Agate Serpent", "boss", 1.0, "Coils through the caverns, polished and cold."),
    (1003, "General Clank", "boss", 1.0, "Commands the tin army from a biscuit-tin throne."),
    (1004, "Lint Moth Queen", "boss", 1.0, "Her wings shed the dust of a hundred attics."),
    (1005, "The Great Mainspring", "boss", 1.0, "The heart of the foundry, wound far too tight."),
    (1006, "Admiral Papercut", "boss", 1.0, "Captain of a fleet of folded ships."),
    (1007, "Sultan Sugarglass", "boss", 1.0, "Rules the candy dunes from a palace of boiled sweets."),
    (1008, "The Forgotten Jester", "boss", 1.0, "Laughs in the dark where lost toys go."),
    (1009, "Gilded Jack", "boss", 1.0, "Springs from a box of gold coins."),
    (1010, "Hollow Marionette", "boss", 1.0, "Its strings lead to nothing at all."),
    (1011, "Cuckoo Warden", "boss", 1.0, "Keeps the hours, and takes them too."),
]

# Skills of the enemy ranks, shown in the boss and enemy information screens (display only).
ENEMY_SKILLS = [
    # skill type value, name, description, values (value, is percentage)
    (1, "Frenzy", "Attack speed rises by {0} while below half health.", [(0.3, True)]),
    (2, "Necromancy", "Raises {0} fallen toys to fight again.", [(1, False)]),
    (3, "Curse", "Lowers the hero's attack by {0} for a while.", [(0.15, True)]),
    (4, "Life Drain", "Heals for {0} of the damage it deals.", [(0.25, True)]),
    (5, "Fear", "The hero's attacks slow by {0}.", [(0.2, True)]),
    (6, "Low Morale", "Lowers the hero's critical rate by {0}.", [(0.5, True)]),
    (7, "Sacrifice", "Spends {0} of its health to strike twice as hard.", [(0.1, True)]),
    (8, "Meteor", "Drops a falling star dealing {0} of its attack.", [(2.0, True)]),
]
ENEMY_SKILL_OF = {
    101: [4], 102: [5], 103: [6], 104: [1], 105: [7], 106: [3],
    1001: [1, 4], 1002: [5, 3], 1003: [6, 2], 1004: [3, 5], 1005: [1, 7], 1006: [6, 8], 1007: [4, 8],
    1008: [2, 3, 8], 1009: [1, 8], 1010: [2, 4], 1011: [5, 6],
}

# ---------------------------------------------------------------------------------------------------------------
# Gems: one inventory slot per basic stat; every other stat a hero carries is a non-basic attribute.

GEM_NAMES = {  # basic stat: (stone, grade words Common..Legendary)
    "Damage": "Ruby", "MaxHp": "Emerald", "AttackSpeed": "Topaz", "CritRate": "Sapphire",
}
GEM_GRADE_WORD = {"Common": "Chipped", "Rare": "Polished", "Epic": "Radiant", "Legendary": "Flawless"}

GEM_ATTRIBUTES = [
    # stat, basic, description, value at level 1, gain per level, percentage, one bonus step
    ("Damage", True, "ATK +{0}", 4, 2, False, 2),
    ("MaxHp", True, "Max HP +{0}", 30, 15, False, 15),
    ("AttackSpeed", True, "Attack speed +{0}", 0.04, 0.015, True, 0.015),
    ("CritRate", True, "Critical rate +{0}", 0.03, 0.005, True, 0.005),
    ("CritDamage", False, "Critical damage +{0}", 0.1, 0.03, True, 0.03),
    ("KillRecovery", False, "Heal {0} per enemy defeated", 3, 1.5, False, 1.5),
    ("MassAttack", False, "Sweeping blow +{0}", 3, 1.5, False, 1.5),
    ("HpRegen", False, "Regenerate {0} HP per second", 0.5, 0.25, False, 0.25),
    ("Lifesteal", False, "Lifesteal +{0}", 0.01, 0.004, True, 0.004),
    ("Defense", False, "DEF +{0}", 1, 0.5, False, 0.5),
    ("Eva", False, "Evasion +{0}", 0.01, 0.003, True, 0.003),
    ("CounterAttack", False, "Counter chance +{0}", 0.01, 0.004, True, 0.004),
    ("TrueDamage", False, "True damage +{0}", 1, 0.7, False, 0.7),
]

# ---------------------------------------------------------------------------------------------------------------
# Boosters. Values sit at the index each effect reads (value 0 unless noted). Prices are run coins.

BOOSTERS = {
    # type: (name, description, [(value, percentage)], price at 0 bought, price step, limited, limit)
    "PotionRecharge": ("Potion Refill", "Refill {0} potion.", [(1, False)], 6, 2, False, 99),
    "PotionCapacity": ("Bigger Satchel", "Carry {0} more potion.", [(1, False)], 10, 5, True, 3),
    "PotionRecovery": ("Strong Brew", "Each potion heals {0} more HP.", [(10, False)], 8, 4, True, 5),
    "PotionOfGrowth": ("Potion of Growth", "Max HP +{0} for every potion drunk this run.", [(0.03, True)], 14, 0, True, 1),
    "GamblerOfPotion": ("Gambler's Flask", "A potion has a {0} chance to heal {1} more.", [(0.3, True), (1.0, True)], 14, 0, True, 1),
    "PotionOfRage": ("Potion of Rage", "Drinking a potion raises ATK by {0} for the battle.", [(0.2, True)], 15, 0, True, 1),
    "PotionOfReversal": ("Potion of Reversal", "Below {0} HP, potions heal {1} more.", [(0.5, True), (1.0, True)], 15, 0, True, 1),
    "LastStand": ("Last Stand", "Below {0} HP, take {1} less damage.", [(0.25, True), (0.3, True)], 16, 0, True, 1),
    "PotionOfDefense": ("Potion of Defense", "Drinking a potion raises a shield for {0} second.", [(1, False)], 14, 0, True, 1),
    "AutoRechargePotion": ("Self-Filling Flask", "Refill {0} potion at every shop.", [(1, False)], 16, 0, True, 1),
    "TooSlow": ("Too Slow", "Enemies move {0} slower.", [(0.15, True)], 15, 0, True, 1),
    "EliteHunter": ("Elite Hunter", "Clears every elite tile from the board.", [], 18, 6, False, 99),
    "OpeningStrike": ("Opening Strike", "The first blow of each battle deals {0} more damage.", [(1.0, True)], 18, 0, True, 1),
    "EliteTactics": ("Elite Tactics", "Deal {0} more damage to elites.", [(0.3, True)], 18, 0, True, 1),
    "DiceOfRecharge": ("Dice of Recharge", "A roll of 11 or 12 refills one potion.", [], 16, 0, True, 1),
    "PersistentLife": ("Persistent Life", "Survive a fatal blow once with {0} HP.", [(1, False)], 22, 0, True, 1),
    "HealingDice": ("Healing Dice", "Rolling a double heals {0} of max HP.", [(0.1, True)], 16, 0, True, 1),
    "MiracleDice": ("Miracle Dice", "Doubles have a {0} chance to roll again.", [(0.25, True)], 18, 0, True, 1),
    "ATKBooster": ("Battle Fervor", "From the third second of a battle, ATK +{0}.", [(0.3, True)], 18, 0, True, 1),
    "GuardianSpirit": ("Guardian Spirit", "In a battle of all heroes, a {0} chance to heal your allies fully.", [(0.5, True)], 16, 0, True, 1),
    "Subsidy": ("Subsidy", "Gain {0} coins at the start of every round.", [(3, False)], 15, 0, True, 1),
    "PopulationControl": ("Population Control", "Every battle tile loses one enemy.", [], 16, 6, False, 99),
    "ThunderCall": ("Thunder Call", "A bolt strikes the front enemy for {0} of ATK when a battle starts.", [(1.5, True)], 18, 0, True, 1),
    "ProtectionDice": ("Protection Dice", "Rolling a double blocks the next {0} hit.", [(1, False)], 15, 0, True, 1),
    "UrbanPlanning": ("Urban Planning", "Every house you build pays {0} coin.", [(1, False)], 12, 0, True, 1),
    "PotionPlunder": ("Potion Plunder", "Every tenth enemy defeated refills one potion.", [], 18, 0, True, 1),
    "Pillager": ("Pillager", "Defeat an enemy within 2.5 seconds to loot an extra gem.", [], 18, 0, True, 1),
    "GuardianStrike": ("Guardian Strike", "Blocked hits strike back for {0} of ATK.", [(0.5, True)], 16, 0, True, 1),
    "BloodDrain": ("Blood Drain", "Critical hits heal {0} of the damage dealt.", [(0.2, True)], 18, 0, True, 1),
    "IntensifyingThreat": ("Intensifying Threat", "Evasion +{0} for every elite tile on the board.", [(0.02, True)], 16, 0, True, 1),
    "Thrill": ("Thrill", "Below half HP, attack speed +{0}.", [(0.2, True)], 16, 0, True, 1),
    "WeaknessExploit": ("Weakness Exploit", "Critical damage +{0}.", [(0.3, True)], 18, 0, True, 1),
    "Charisma": ("Charisma", "One more free reroll at every shop.", [], 14, 0, True, 1),
    "TheMoreTheBetter": ("The More The Better", "DEF +{0} for every enemy in the battle.", [(0.1, True)], 16, 0, True, 1),
    "QualityOverQuantity": ("Quality Over Quantity", "Every tenth enemy defeated drops an Epic gem.", [], 20, 0, True, 1),
    "MAXHP": ("Max HP", "Max HP +{0}.", [(0.12, True)], 10, 5, False, 99),
    "HPRegen": ("HP Regen", "HP regeneration +{0}.", [(0.3, True)], 9, 4, False, 99),
    "Lifesteal": ("Lifesteal", "Lifesteal +{0}.", [(0.3, True)], 10, 5, False, 99),
    "KillRecovery": ("Kill Recovery", "Healing per defeated enemy +{0}.", [(0.3, True)], 9, 4, False, 99),
    "DEF": ("Defense", "DEF +{0}.", [(0.3, True)], 10, 5, False, 99),
    "Accuracy": ("Accuracy", "Accuracy +{0}.", [(0.2, True)], 8, 4, False, 99),
    "ATK": ("Attack", "ATK +{0}.", [(0.1, True)], 10, 5, False, 99),
    "ATKSpeed": ("Attack Speed", "Attack speed +{0}.", [(0.08, True)], 11, 5, False, 99),
    "CRITDMG": ("Critical Damage", "Critical damage +{0}.", [(0.15, True)], 10, 5, False, 99),
    "CRITRate": ("Critical Rate", "Critical rate +{0}.", [(0.25, True)], 10, 5, False, 99),
    "TrueDMG": ("True Damage", "True damage +{0}.", [(0.3, True)], 9, 4, False, 99),
    "MassAttack": ("Sweeping Blow", "Every hit also sweeps all enemies; sweep damage +{0}.", [(0.3, True)], 14, 6, False, 99),
    "CounterAttack": ("Counter", "Counter chance +{0}.", [(0.3, True)], 9, 4, False, 99),
    "EVA": ("Evasion", "Evasion +{0}.", [(0.25, True)], 10, 5, False, 99),
    "TreasureChest": ("Treasure Map", "Places a treasure chest on the board.", [], 10, 3, False, 99),
    "LegendaryEquipmentDrop": ("Legendary Drop", "Gain a Legendary gem at once.", [], 25, 10, False, 99),
    "Restore": ("Restore", "Refill {0} to {1} potions.", [(1, False), (3, False)], 10, 4, False, 99),
    "DrawingLots": ("Lucky Lots", "Places a drawing-lots tile on the board.", [], 8, 3, False, 99),
    "HeroRemains": ("Old Mine Map", "Places a mine on the board.", [], 10, 3, False, 99),
    "Forge": ("Forge Permit", "Places a forge on the board.", [], 10, 3, False, 99),
}

LUCKY_ITEMS = [
    # type value, description, values: what the three-of-a-kind pays
    (0, "Three hearts: heal {0} of max HP.", [(0.05, True)]),
    (1, "Three big hearts: heal {0} of max HP.", [(0.1, True)]),
    (2, "Three skulls: lose {0} of max HP.", [(0.05, True)]),
    (3, "Three chests: a Legendary gem.", []),
    (4, "Three stars: a blessing of your choice.", []),
    (5, "Three coins: {0} coins.", [(15, False)]),
]

# ---------------------------------------------------------------------------------------------------------------
# Relics (artifacts), talents and research. Their buff values wait for the buff records; the intended buff of each
# is kept here and written to pending-buffs.md, so whoever wires the buffs has the numbers.

RELICS = [
    # id, name, grade, lore, intended buff (stat or effect, value at level 1, gain per level, percentage)
    (1, "Old Coin", "Common", "Worn smooth by many hands.", ("start coins", 3, 1, False)),
    (2, "Bent Nail", "Common", "Still sharp where it counts.", ("Damage", 0.03, 0.01, True)),
    (3, "Thimble Helm", "Common", "Fits a tin soldier perfectly.", ("Defense", 1, 0.5, False)),
    (4, "Button Charm", "Common", "Four holes, four blessings.", ("MaxHp", 0.04, 0.01, True)),
    (5, "Chalk Stub", "Common", "Draws the way home.", ("KillRecovery", 1, 0.5, False)),
    (6, "Rubber Band", "Common", "Snaps back, every time.", ("AttackSpeed", 0.02, 0.005, True)),
    (7, "Lucky Marble", "Rare", "A cat's-eye that never loses.", ("CritRate", 0.02, 0.005, True)),
    (8, "Spinning Top", "Rare", "Never falls while it turns.", ("Eva", 0.02, 0.005, True)),
    (9, "Brass Key", "Rare", "Winds any heart a little tighter.", ("AttackSpeed", 0.04, 0.01, True)),
    (10, "Patch of Velvet", "Rare", "Soft to the touch, tough to tear.", ("MaxHp", 0.08, 0.02, True)),
    (11, "Paper Crown", "Rare", "Folded for a king of the playroom.", ("Damage", 0.06, 0.015, True)),
    (12, "Music Box Gear", "Epic", "Still plays a lullaby for the brave.", ("HpRegen", 1, 0.3, False)),
    (13, "Jack's Spring", "Epic", "Coiled power, waiting to leap.", ("CritDamage", 0.15, 0.03, True)),
    (14, "Porcelain Heart", "Epic", "Fragile, and all the more precious.", ("Lifesteal", 0.02, 0.005, True)),
    (15, "Kaleidoscope Lens", "Epic", "Shows every way a fight can go.", ("enemy damage taken", 0.05, 0.01, True)),
    (16, "Crown of the Toy King", "Legendary", "Worn by the first toy ever made.", ("Damage", 0.15, 0.03, True)),
    (17, "Everlasting Battery", "Legendary", "It has never once run down.", ("AttackSpeed", 0.1, 0.02, True)),
    (18, "Wishing Star Sticker", "Legendary", "Stuck to the ceiling, granting wishes.", ("MaxHp", 0.2, 0.04, True)),
]

TALENT_EFFECTS = [
    # one entry per talent, in id order: (stat or effect, value, percentage)
    ("Damage", 0.03, True), ("MaxHp", 0.04, True), ("start coins", 3, False), ("Defense", 1, False),
    ("AttackSpeed", 0.02, True), ("KillRecovery", 1, False), ("CritRate", 0.01, True), ("HpRegen", 0.3, False),
    ("Damage", 0.04, True), ("MaxHp", 0.05, True), ("CritDamage", 0.05, True), ("Eva", 0.01, True),
    ("potion capacity", 1, False), ("Lifesteal", 0.01, True), ("AttackSpeed", 0.03, True), ("start coins", 5, False),
    ("Damage", 0.05, True), ("MaxHp", 0.06, True), ("CounterAttack", 0.02, True), ("TrueDamage", 2, False),
    ("CritRate", 0.015, True), ("Defense", 2, False), ("Damage", 0.06, True), ("MaxHp", 0.08, True),
    ("potion recovery", 10, False), ("AttackSpeed", 0.04, True), ("CritDamage", 0.1, True), ("Damage", 0.08, True),
    ("MaxHp", 0.1, True), ("start coins", 8, False),
]

RESEARCH_STATS = ["Damage", "MaxHp", "Defense", "AttackSpeed", "CritRate", "KillRecovery"]
RESEARCH_STEP = {  # value per ring step of each stat (ring r grants (r + 1) steps)
    "Damage": (0.02, True), "MaxHp": (0.03, True), "Defense": (0.5, False), "AttackSpeed": (0.01, True),
    "CritRate": (0.005, True), "KillRecovery": (0.5, False),
}

# ---------------------------------------------------------------------------------------------------------------
# Quests: only ids that some game action counts. Stars add up to more than the last daily milestone (100).

QUESTS = [
    # id name, cycle, title, description (shown as it stands), steps, stars
    ("QdLogin", "Daily", "Good morning", "Open the toy box today", 1, 10),
    ("QdPlayGame1", "Daily", "First roll", "Play a stage", 1, 10),
    ("QdPlayGame2", "Daily", "Keep rolling", "Play 2 stages", 2, 10),
    ("QdPlayGame3", "Daily", "On a roll", "Play 3 stages", 3, 15),
    ("QdWatchAds", "Daily", "Intermission", "Watch 3 videos", 3, 10),
    ("QdEnhanceHero", "Daily", "Training day", "Upgrade a hero", 1, 10),
    ("QdEnhanceArtifact", "Daily", "Polish a relic", "Upgrade a relic", 1, 10),
    ("QdEnhanceTalent", "Daily", "New talent", "Learn a talent", 1, 10),
    ("QdOpenNormalChest1", "Daily", "Treasure hunter", "Open a chest", 1, 10),
    ("QdMakeIap", "Daily", "Patron of the playroom", "Make a purchase in the shop", 1, 20),
    ("QwWinStage3", "Weekly", "Winning streak", "Win 3 stages this week", 3, 5),
    ("QwWinStage7", "Weekly", "Champion of the week", "Win 7 stages this week", 7, 5),
    ("QwWinStage10", "Weekly", "Toy box legend", "Win 10 stages this week", 10, 5),
    ("QwBlackMarket5", "Weekly", "Shady dealings", "Buy 5 offers at the black market", 5, 5),
]

ACHIEVEMENTS = {
    # type: (title, description with the target, max level, target at level 0, target step, reward (kind, amount))
    "EarnGold": ("Coin Collector", "Earn {0} gold", 20, 10000, 25000, ("Diamond", 30)),
    "EarnDiamond": ("Gem Hoarder", "Earn {0} diamonds", 20, 500, 1500, ("Gold", 5000)),
    "MakeInAppPurchase": ("Patron", "Make {0} purchases", 10, 1, 2, ("Diamond", 100)),
    "UnlockHero": ("Recruiter", "Unlock {0} heroes", 13, 1, 1, ("Diamond", 50)),
    "UnlockHeroSkin": ("Dress-Up", "Unlock {0} skins", 15, 1, 2, ("Diamond", 50)),
    "UpgradeHero": ("Drill Sergeant", "Upgrade heroes {0} times", 30, 3, 5, ("Gold", 3000)),
    "UpgradeArtifact": ("Curator", "Upgrade relics {0} times", 30, 3, 5, ("GoldenKey", 1)),
    "UpgradeTalent": ("Mentor", "Learn {0} talents", 30, 1, 1, ("Diamond", 40)),
    "KillBoss": ("Boss Breaker", "Defeat {0} bosses", 30, 1, 3, ("UpgradeTicket", 10)),
    "ClearWaveNormal": ("Wave Rider", "Clear {0} waves", 30, 10, 20, ("Gold", 2000)),
    "ClearWaveHard": ("Storm Rider", "Clear {0} hard waves", 30, 5, 10, ("Diamond", 40)),
    "ClearWaveHell": ("Nightmare Rider", "Clear {0} nightmare waves", 30, 3, 6, ("Diamond", 80)),
    "UnlockArtifact": ("Relic Hunter", "Unlock {0} relics", 17, 1, 1, ("GoldenKey", 1)),
}
