#!/usr/bin/env python3
"""Writes Rokalt's data set (assets/data/**) from the tables in world.py and the curves below.

Run from anywhere: python3 tools/content/generate.py
Every folder written here is emptied first, so an entry taken out of a table leaves no stale file behind.
Also writes tools/content/pending-buffs.md: the buff each relic, talent and research node is meant to give, for
when the buff records can be authored.
"""

import json
import os
import shutil

import world as W

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
DATA = os.path.join(ROOT, "assets", "data")
HERE = os.path.dirname(os.path.abspath(__file__))

OWNED_FOLDERS = [
    "heroes", "enemies", "enemyskills", "tiles", "gems", "gemattributes", "boosters", "luckyitems", "relics",
    "talents", "research", "packages", "quests", "achievements", "attendance", "luckyspin", "lobbystairs",
    "dailyrewards", "stages", "levels",
]


# --------------------------------------------------------------------------------------------------------------
# record helpers (fields in the order the game declares them)

def num(x):
    """Floats rounded so the files show the authored numbers, whole numbers as ints."""
    if isinstance(x, float):
        x = round(x, 6)
        if x == int(x):
            return int(x)
    return x


def line(kind, amount=0, item=0, ranged=None):
    rec = {"rewardType": W.REWARD[kind]}
    if ranged:
        rec["randomAmount"] = True
        rec["rangedAmount"] = {"min": int(ranged[0]), "max": int(ranged[1])}
    else:
        rec["amount"] = int(amount)
    if item:
        rec["itemId"] = item
    return rec


def pricing(currency, price, pid=""):
    rec = {"priceCurrency": W.CURRENCY[currency]}
    if pid:
        rec["pid"] = pid
    rec["price"] = int(price)
    return rec


def value(v, pct=False):
    return {"isPercentage": pct, "value": num(v)}


def increment(v, step, pct=False, interval=1):
    return {"isPercentage": pct, "value": num(v), "incrementValue": num(step), "incrementInterval": interval}


def formation(content, values):
    return {"content": content, "listValue": [value(v, p) for v, p in values]}


def skin_id(hero, skin):
    return hero * 10 + skin


# --------------------------------------------------------------------------------------------------------------
# sprites: the data names each picture by its path in the game's art catalogue (src/Rokalt.Game/art/GameArt.cs).
# Only pictures the catalogue draws are linked; the content tests load the data with the catalogue registered and
# require every link to resolve.

ART_HERO_IDS = range(1, 17)
ART_ENEMY_IDS = set(range(1, 17)) | set(range(101, 107)) | set(range(1001, 1005))
# what a lucky slot shows for each three-of-a-kind, by lucky item type
LUCKY_ITEM_SPRITES = {
    0: "sprites/markers/Restore", 1: "sprites/markers/Restore", 2: "sprites/markers/Elite",
    3: "sprites/markers/TreasureChest", 4: "sprites/markers/Blessing", 5: "sprites/icons/Gold",
}


def hero_sprite(hid):
    return f"sprites/heroes/{hid}" if hid in ART_HERO_IDS else None


def enemy_sprite(eid):
    return f"sprites/enemies/{eid}" if eid in ART_ENEMY_IDS else None


def with_sprite(rec, field, path, after):
    """The record with the sprite field placed after the field `after`, as the game declares it; unchanged without a path."""
    if not path:
        return rec
    out = {}
    for key, v in rec.items():
        out[key] = v
        if key == after:
            out[field] = path
    return out


files_written = 0


def write(folder, name, record):
    global files_written
    path = os.path.join(DATA, folder, f"{name}.json") if folder else os.path.join(DATA, f"{name}.json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        json.dump(record, f, indent=2, ensure_ascii=False)
        f.write("\n")
    files_written += 1


# --------------------------------------------------------------------------------------------------------------
# heroes

def hero_stats(grade, archetype):
    hp, dmg, _cooldown, crit, critdmg, steal, defense, eva, counter = W.HERO_ARCHETYPES[archetype]
    g = W.HERO_GRADE_SCALE[grade]
    step = W.GRADE[grade] - 1
    base = W.HERO_BASE
    return {
        "MaxHp": num(round(base["MaxHp"] * hp * g)),
        "Damage": num(round(base["Damage"] * dmg * g)),
        "AttackSpeed": 1,
        "CritRate": num(base["CritRate"] + 0.01 * step + crit),
        "CritDamage": num(base["CritDamage"] + 0.1 * step + critdmg),
        "KillRecovery": num(round(base["KillRecovery"] * g, 1)),
        "MassAttack": num(round(base["MassAttack"] * dmg * g)),
        "HpRegen": num(round(base["HpRegen"] * g, 2)),
        "Lifesteal": num(base["Lifesteal"] + steal),
        "Defense": num(round(base["Defense"] + 0.2 * step + defense, 2)),
        "Eva": num(base["Eva"] + eva),
        "CounterAttack": num(base["CounterAttack"] + counter),
        "TrueDamage": num(round(base["TrueDamage"] * g, 1)),
        "Accuracy": 0,
    }


def heroes():
    for hid, name, grade, archetype, (currency, price), lunge, skins in W.HEROES:
        cooldown = W.HERO_ARCHETYPES[archetype][2]
        listed = [{"skinId": 1, "displayName": name, "pricing": pricing("Free", 0)}]
        for n, skin in enumerate(skins, start=2):
            listed.append({"skinId": n, "displayName": skin, "pricing": pricing("Diamond", W.SKIN_PRICE[grade] * (n - 1))})
        write("heroes", hid, with_sprite({
            "id": hid,
            "displayName": name,
            "grade": W.GRADE[grade],
            "cooldown": num(cooldown),
            "mapBaseStat": hero_stats(grade, archetype),
            "pricing": pricing(currency, price),
            "attackingMovDistance": lunge,
            "pickRate": W.HERO_PICK_RATE[grade],
            "listSkin": listed,
        }, "preview", hero_sprite(hid), "displayName"))


def hero_skins():
    return {skin_id(h[0], n) for h in W.HEROES for n in range(1, len(h[6]) + 2)}


def persistence_maps():
    upgrades = {}
    for stat, gain, pct, price0, price_step in W.HERO_UPGRADES:
        # level 0 adds nothing: the gain starts with the first bought level
        upgrades[stat] = {"benefitValue": increment(0, gain, pct), "priceValue": increment(price0, price_step)}
    write(None, "PersistenceAsset", {
        # the starter's token stands for a player without a picture of their own
        "defaultAvatar": "sprites/tokens/1",
        "mapFrameTextGrade": {g: f"sprites/frames/{g}" for g in W.GRADE},
        "mapIconBoosterClass": {c: f"sprites/boosters/classes/{c}" for c in ("Common", "Alchemy", "Blessing", "Stat", "Tile")},
        "mapHeroUpgradeAsset": upgrades,
    })


# --------------------------------------------------------------------------------------------------------------
# enemies

def enemies():
    for eid, name, archetype, strength, lore in W.ENEMIES:
        hp, attack, defense, cooldown, speed, dodge = W.ENEMY_ARCHETYPES[archetype]
        rec = {
            "id": eid, "displayName": name, "description": lore,
            "attack": int(round(attack * strength)), "hp": int(round(hp * strength)), "defense": defense,
            "attackCooldown": num(cooldown), "attackDelay": 0.3, "movSpeed": num(speed), "dodgePercent": num(dodge),
        }
        if eid in W.ENEMY_SKILL_OF:
            rec["listSkillType"] = W.ENEMY_SKILL_OF[eid]
        write("enemies", eid, with_sprite(rec, "preview", enemy_sprite(eid), "id"))
    for skill, name, text, values in W.ENEMY_SKILLS:
        write("enemyskills", skill, {"skillType": skill, "skillNameDisplay": name, "valueFormation": formation(text, values)})


def tiles():
    for n, event in enumerate(W.TILE_EVENTS):
        rec = {"isEventCorner": n >= 16}
        # every event but None has its marker
        if event != "None":
            rec["icon"] = f"sprites/markers/{event}"
        rec["tileEvent"] = n
        write("tiles", n, rec)


# --------------------------------------------------------------------------------------------------------------
# gems

def gems():
    n = 0
    for stat, stone in W.GEM_NAMES.items():
        for grade, g in W.GRADE.items():
            n += 1
            name = f"Empty {stone} Socket" if grade == "None" else f"{W.GEM_GRADE_WORD[grade]} {stone}"
            # the catalogue draws a gem per grade; the stones of one grade share it
            write("gems", n, {"grade": g, "basicStatType": stat_value(stat), "icon": f"sprites/gems/{grade}", "nameGem": name})
    for n, (stat, basic, text, v1, step, pct, bonus) in enumerate(W.GEM_ATTRIBUTES, start=1):
        write("gemattributes", n, {
            "isBasicAttribute": basic, "statType": stat_value(stat), "description": text,
            "valueIncrement": increment(v1, step, pct), "bonusStepCount": num(bonus),
        })


STAT_TYPES = [
    "None", "DamageInterval", "Duration", "ProjectileSpeed", "ProjectileCount", "ProjectileInterval", "Range",
    "AttackRange", "Rate", "Penetration", "MaxHp", "HpRegen", "Lifesteal", "KillRecovery", "Defense", "Accuracy",
    "Damage", "AttackSpeed", "CritRate", "CritDamage", "TrueDamage", "MassAttack", "CounterAttack", "Eva",
]


def stat_value(stat):
    return STAT_TYPES.index(stat)


# --------------------------------------------------------------------------------------------------------------
# boosters and lucky items

def boosters():
    for n, btype in enumerate(W.BOOSTER_TYPES):
        name, text, values, price0, step, limited, limit = W.BOOSTERS[btype]
        write("boosters", n, {
            "boosterType": n, "icon": f"sprites/boosters/{btype}", "textName": name, "formation": formation(text, values),
            "priceIncrement": increment(price0, step), "isPurchaseLimit": limited, "amountLimit": limit,
        })
    for ltype, text, values in W.LUCKY_ITEMS:
        write("luckyitems", ltype, {"type": ltype, "icon": LUCKY_ITEM_SPRITES[ltype], "formation": formation(text, values)})


# --------------------------------------------------------------------------------------------------------------
# relics, talents, research

BUFF_SPELL_STAT = 8
# effects that are not a hero stat: their buff kind; None where the game has no record for them yet
BUFF_KIND_OF_EFFECT = {"start coins": 3, "enemy damage taken": 13, "potion capacity": None, "potion recovery": None}


def buff_target(effect):
    """(buff kind, target) of an effect name; (None, None) for one no buff record carries."""
    if effect in BUFF_KIND_OF_EFFECT:
        kind = BUFF_KIND_OF_EFFECT[effect]
        return (kind, {}) if kind is not None else (None, None)
    return BUFF_SPELL_STAT, {"affectedStat": stat_value(effect)}


def relics():
    for rid, name, grade, lore, (effect, v1, step, pct) in W.RELICS:
        # one relic picture so far: the grade's frame tells the relics apart
        rec = {"id": rid, "displayName": name, "grade": W.GRADE[grade], "lore": lore, "icon": "sprites/icons/Artifact"}
        kind, target = buff_target(effect)
        if kind is not None:
            rec["listBuffFormation"] = [{"buffType": kind, "buffValue": increment(v1, step, pct), "affectedTarget": target}]
        write("relics", rid, rec)


def talent_rows():
    rows = []
    for i in range(len(W.TALENT_EFFECTS) // 2):
        rows.append((i, 2 * i + 1, 2 * i + 2, 6 * i, 30 + 20 * i, 40 + 25 * i))
    return rows


def talents():
    for row, left, right, reached, left_price, right_price in talent_rows():
        write("talents", row, {
            "talentLeft": talent_side(left, left_price),
            "hasRight": True,
            "talentRight": talent_side(right, right_price),
            "requireReached": reached,
        })


def talent_side(tid, price):
    rec = {"id": tid, "pricing": pricing("Diamond", price)}
    effect, v, pct = W.TALENT_EFFECTS[tid - 1]
    kind, target = buff_target(effect)
    if kind is not None:
        rec["buff"] = {"buffType": kind, "buffValue": value(v, pct), "affectedTarget": target}
    return rec


RESEARCH_RINGS = 6


def research_price(ring):
    return (ring // 2) * 10 + 10


def research():
    # one file per ring, innermost first; the grid's node ids are 1 + 6 x ring + position (0 is the free centre)
    for ring in range(RESEARCH_RINGS):
        nodes = [{"buffFormation": {"buffType": BUFF_SPELL_STAT, "buffValue": value(*research_step(stat, ring)),
                                    "affectedTarget": {"affectedStat": stat_value(stat)}},
                  "pricing": pricing("RedBean", research_price(ring)), "isListSerial": False, "listChildAsset": []}
                 for stat in W.RESEARCH_STATS]
        write("research", ring, {"isListSerial": False, "listChildAsset": nodes})


# --------------------------------------------------------------------------------------------------------------
# shop packages: one per package type

def packages():
    P = {}
    P["NormalChest"] = (pricing("Gold", 1500), False, [line("Gold", ranged=(300, 600))])
    P["PremiumChest"] = (pricing("Diamond", 300), False, [line("Gold", ranged=(1000, 2000)), line("GoldenKey", 1)])
    P["SpecialChest"] = (pricing("Diamond", 900), False, [line("Gold", ranged=(3000, 5000)), line("UpgradeTicket", 10)])
    P["GoldAd"] = (pricing("Ad", 0), False, [line("Gold", 800)])
    P["Gold1"] = (pricing("Diamond", 50), False, [line("Gold", 2500)])
    P["Gold2"] = (pricing("Diamond", 250), False, [line("Gold", 14000)])
    P["Gold3"] = (pricing("Diamond", 1000), False, [line("Gold", 60000)])
    P["EnergyAd"] = (pricing("Ad", 0), False, [line("Stamina", 5)])
    P["Energy1"] = (pricing("Diamond", 50), False, [line("Stamina", 10)])
    P["Energy2"] = (pricing("Diamond", 150), False, [line("Stamina", 35)])
    P["DiamondAd"] = (pricing("Ad", 0), False, [line("Diamond", 10)])
    for n, (cents, diamonds) in enumerate([(99, 80), (499, 450), (999, 1000), (1999, 2200), (4999, 6000)], start=1):
        P[f"Diamond{n}"] = (pricing("Iap", cents, f"rokalt.diamond{n}"), False, [line("Diamond", diamonds)])
    P["GoldenKey1"] = (pricing("Diamond", 100), False, [line("GoldenKey", 1)])
    P["GoldenKey2"] = (pricing("Diamond", 450), False, [line("GoldenKey", 5)])
    P["GoldenKey3"] = (pricing("Diamond", 850), False, [line("GoldenKey", 10)])
    for kind in ("Gold", "Soul", "Time"):
        P[f"{kind}DungeonTicketAd"] = (pricing("Ad", 0), False, [line(f"{kind}DungeonTicket", 1)])
        P[f"{kind}DungeonTicketDiamond"] = (pricing("Diamond", 80 if kind == "Time" else 50), False, [line(f"{kind}DungeonTicket", 1)])
    P["HeroMiner"] = (pricing("Iap", 299, "rokalt.hero.miner"), True,
                      [line("HeroSkin", 1, skin_id(1, 2)), line("UpgradeTicket", 20), line("Gold", 10000)])
    P["HeroTinker"] = (pricing("Iap", 499, "rokalt.hero.tinker"), True,
                       [line("Hero", 1, 2), line("HeroSkin", 1, skin_id(2, 2)), line("Diamond", 200)])
    P["ExclusiveGrowthBundle"] = (pricing("Iap", 999, "rokalt.bundle.growth"), False,
                                  [line("UpgradeTicket", 100), line("Gold", 50000), line("GoldenKey", 5)])
    P["HeartBundle"] = (pricing("Iap", 199, "rokalt.bundle.heart"), False, [line("Stamina", 60), line("Diamond", 100)])
    P["CurrencyBundle"] = (pricing("Iap", 499, "rokalt.bundle.currency"), False,
                           [line("Gold", 30000), line("Diamond", 500), line("GoldenKey", 3)])
    # the bonus is part of the package, so the one grant path gives it, whichever screen sold it
    P["AdFree"] = (pricing("Iap", 499, "rokalt.adfree"), True,
                   [line("AdFree", 1), line("Diamond", 3500), line("FreeAdTicket", 10)])
    P["StarterPack"] = (pricing("Iap", 199, "rokalt.starterpack"), False,
                        [line("Hero", 1, 3), line("Diamond", 300), line("Gold", 10000), line("GoldenKey", 2)])
    P["GameSpeed"] = (pricing("Iap", 299, "rokalt.gamespeed"), True, [line("SpeedUp", 1)])
    P["MythicSale"] = (pricing("Iap", 1999, "rokalt.mythicsale"), False, [line("Hero", 1, 13), line("Diamond", 500)])
    P["Artifact"] = (pricing("GoldenKey", 1), False, [line("Gold", ranged=(500, 1000))])
    P["DailyLoginPass"] = (pricing("Iap", 499, "rokalt.pass.dailylogin"), True, [line("Diamond", 100)])
    P["Vip"] = (pricing("Iap", 999, "rokalt.vip"), True, [line("AdFree", 1), line("Diamond", 300)])
    P["UpgradeTicket1"] = (pricing("Diamond", 100), False, [line("UpgradeTicket", 10)])
    P["UpgradeTicket2"] = (pricing("Diamond", 450), False, [line("UpgradeTicket", 50)])

    # store packages with a limit per cycle: each confirmed purchase spends a step of it (TimedRewardId numbers)
    limits = {"HeartBundle": 7}

    for n, ptype in enumerate(W.PACKAGE_TYPES):
        if ptype == "None":
            continue
        price, one_time, items = P[ptype]
        rec = {"packageType": n, "isOneTimePackage": one_time, "packagePricing": price, "listPackage": items}
        if ptype in limits:
            rec["timedRewardId"] = limits[ptype]
        if ptype == "MythicSale":
            # day d of the sale pays entry d - 1, once the sale is bought
            rec["listDailyPackage"] = {"listDay": [{"listPackage": day} for day in mythic_days()]}
        write("packages", n, rec)
    missing = [t for t in W.PACKAGE_TYPES[1:] if t not in P]
    assert not missing, missing


def mythic_days():
    return [
        [line("Diamond", 100), line("Gold", 5000)],
        [line("GoldenKey", 2)],
        [line("UpgradeTicket", 20), line("Gold", 8000)],
        [line("Diamond", 150)],
        [line("HeroSkin", 1, skin_id(13, 2))],
        [line("GoldenKey", 3), line("Gold", 12000)],
        [line("Diamond", 300), line("UpgradeTicket", 40)],
    ]


# --------------------------------------------------------------------------------------------------------------
# quests, achievements, attendance, spin, stair, daily calendar

def quests():
    for n, (qid, cycle, title, text, steps, stars) in enumerate(W.QUESTS, start=1):
        write("quests", n, {
            "title": title, "description": text,
            "timedInfo": {"rewardId": W.TIMED_ID[qid], "timedStyle": 0, "timedHourEachStep": 0,
                          "stepLimit": steps + 1, "timedCycle": 0 if cycle == "Daily" else 1},
            "dailyQuestStarValue": stars,
        })


def achievements():
    for n, atype in enumerate(W.ACHIEVEMENT_TYPES):
        title, text, levels, first, step, (kind, amount) = W.ACHIEVEMENTS[atype]
        write("achievements", n, {
            "title": title, "description": text, "achievementType": n, "maxLevel": levels,
            "requireValue": increment(first, step), "reward": line(kind, amount),
        })


def attendance():
    rewards14 = [line("Gold", 1000 + 500 * d) if d % 3 == 0 else line("Diamond", 20 + 10 * d) if d % 3 == 1
                 else line("Stamina", 10 + 2 * d) for d in range(13)] + [line("Diamond", 300)]
    write("attendance", 0, {"attendanceId": 0, "periodActivationDay": 14, "periodInactivationDay": 7, "listReward": rewards14})
    rewards7 = [line("Gold", 2000), line("Stamina", 15), line("Diamond", 50), line("UpgradeTicket", 10),
                line("GoldenKey", 1), line("Gold", 6000), line("Diamond", 150)]
    write("attendance", 1, {"attendanceId": 1, "periodActivationDay": 7, "periodInactivationDay": 7, "listReward": rewards7})


def lucky_spin():
    prizes = [line("Gold", 500), line("Diamond", 10), line("Stamina", 5), line("Gold", 1500), line("UpgradeTicket", 5),
              line("Diamond", 30), line("GoldenKey", 1), line("Gold", 3000)]
    for n, prize in enumerate(prizes):
        write("luckyspin", n, {"reward": prize})


STAIR_HEROES = {5: 3, 11: 4, 17: 5, 23: 8, 29: 12}


def lobby_stairs():
    cycle = [("Gold", 2000), ("Diamond", 30), ("UpgradeTicket", 10), ("GoldenKey", 1), ("Gold", 4000)]
    for i in range(30):
        if i in STAIR_HEROES:
            reward = line("Hero", 1, STAIR_HEROES[i])
        else:
            kind, amount = cycle[i % len(cycle)]
            reward = line(kind, amount * (1 + i // 10))
        write("lobbystairs", i, {"reward": reward})


def daily_rewards():
    free = [line("Gold", 1000), line("Diamond", 20), line("Stamina", 10), line("Gold", 2000), line("GoldenKey", 1),
            line("Diamond", 50), line("UpgradeTicket", 10)]
    pass_ = [line("Diamond", 100), line("Gold", 5000), line("Stamina", 30), line("UpgradeTicket", 20),
             line("GoldenKey", 2), line("Diamond", 200), line("HeroSkin", 1, skin_id(1, 3))]
    for day, (a, b) in enumerate(zip(free, pass_), start=1):
        write("dailyrewards", day, {"pack1": a, "pack2": b})


# --------------------------------------------------------------------------------------------------------------
# stages and levels

MAX_TILE_EVENTS = 36  # the 36 normal tiles of the 40-tile ring


def stage_buffs(s, final):
    """Enemy hp and attack multipliers (the enemy gets 1 + buff) for campaign stage index s."""
    hp = 0.06 * s + 0.0002 * s * s
    atk = 0.04 * s + 0.00015 * s * s
    if final:
        hp, atk = hp + 0.15, atk + 0.1
    return round(atk, 3), round(hp, 3)


def player_count(s):
    return 2 if s < 5 else 3 if s < 30 else 4


GOOD_EVENTS = ["Blessing", "Lucky", "TreasureChest", "Restore", "Forge", "HeroRemain", "DrawingLots"]


def tile_events(s, final, battle_bonus=0):
    good = 10 - s // 20
    events = {}
    for i in range(good):
        e = GOOD_EVENTS[i % len(GOOD_EVENTS)]
        events[e] = events.get(e, 0) + 1
    # the last stage of a map fields one more elite; the boss itself comes with the twentieth round
    elites = min(1 + s // 25, 4) + (1 if final else 0)
    bad = (1 if s >= 10 else 0, 1 if s >= 20 else 0)
    if s >= 60:
        bad = (2, 2)
    fixed = good + elites + sum(bad)
    # the bonus battles of a dungeon give way where the ring has no room left
    battles = min(8 + s // 8 + battle_bonus, MAX_TILE_EVENTS - fixed)
    frac = min(s / 99, 1)
    shares = [0.70 - 0.45 * frac, 0.20 + 0.10 * frac, 0.08 + 0.20 * frac, 0.02 + 0.15 * frac]
    counts = [int(battles * x) for x in shares]
    counts[0] += battles - sum(counts)
    for level, count in enumerate(counts, start=1):
        if count:
            events[f"Battle{level}"] = count
    events["Elite"] = elites
    if bad[0]:
        events["Lock"] = bad[0]
    if bad[1]:
        events["Prison"] = bad[1]
    assert sum(events.values()) <= MAX_TILE_EVENTS, (s, events)
    return events


def campaign_rewards(s, final):
    gold = 400 + 80 * s
    rewards = [line("Gold", ranged=(gold * 0.8, gold * 1.2)), line("UpgradeTicket", 4 + s // 8), line("Diamond", 10 + s // 5)]
    if final:
        rewards[2] = line("Diamond", 3 * (10 + s // 5))
        rewards.append(line("GoldenKey", 1))
    return rewards


def roster(normals, elites, boss):
    return {"boss": boss, "listEnemyElite": list(elites), "listEnemyNormal": list(normals)}


def campaign():
    s = 0
    for m, (_title, count, theme, normals, elites, boss) in enumerate(W.MAPS):
        previous = W.MAPS[m - 1][3] if m > 0 else ()
        for p in range(count):
            final = p == count - 1
            atk, hp = stage_buffs(s, final)
            # from the middle of a map on, one of the previous map's normals joins the roster
            pool = list(normals) + ([previous[p % 2]] if previous and p >= count // 2 else [])
            write("stages", s + 1, {
                "playerCount": player_count(s), "mapTileEvent": tile_events(s, final),
                "attackBuff": atk, "hpBuff": hp, "listEnemy": roster(pool, elites, boss),
                "reward": campaign_rewards(s, final),
            })
            write("levels", s + 1, {
                "id": s + 1, "isHidden": False, "block": m, "col": p, "colHeight": [0, 1, 2, 1][p % 4],
                "imageId": f"@{theme}", "state": 2 if final else 0, "reward": line("Gold", 500 + 100 * s),
            })
            s += 1
    assert s == 100, s


def dungeons():
    for _kind, first, count, normals, elites, boss, reward in W.DUNGEONS:
        for i in range(count):
            s = 10 + 9 * i  # as hard as this campaign stage
            atk, hp = stage_buffs(s, False)
            events = tile_events(s, True, battle_bonus=4)
            amount = {"Gold": 3000 + 1500 * i, "MagicRune": 10 + 5 * i, "RedBean": 10}[reward]
            write("stages", first + i, {
                "playerCount": 4, "mapTileEvent": events, "attackBuff": atk, "hpBuff": hp,
                "listEnemy": roster(normals, elites, boss),
                "reward": [line(reward, amount), line("Diamond", 10 + 5 * i)],
            })



# --------------------------------------------------------------------------------------------------------------
# the buffs that wait for the buff records

def fmt(v, pct):
    return f"{round(v * 100, 3):g} %" if pct else f"{v:g}"


def pending_buffs():
    out = ["# Buff values waiting for the buff records", "",
           "Written by generate.py. The relics, talents and research nodes carry their buffs in the data; these",
           "effects still have no buff record, so they are left out:", ""]
    for rid, name, _grade, _lore, (effect, *_rest) in W.RELICS:
        if buff_target(effect)[0] is None:
            out.append(f"- relic {rid} ({name}): {effect}")
    for row, left, right, *_rest in talent_rows():
        for tid in (left, right):
            effect = W.TALENT_EFFECTS[tid - 1][0]
            if buff_target(effect)[0] is None:
                out.append(f"- talent {tid} (row {row}): {effect}")
    out += ["", "## Other records left empty", "",
            "- `EnemySkillAsset.effectStat` (`EffectStat`): cooldown and duration of each enemy skill; the shown values",
            "  are in `valueFormation`.",
            "- `HeroAsset.attackingSound` (`SoundBuilder`): left out, so the in-run attack sound plays.", ""]
    with open(os.path.join(HERE, "pending-buffs.md"), "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(out))


def research_step(stat, ring):
    v, pct = W.RESEARCH_STEP[stat]
    return v * (ring + 1), pct


# --------------------------------------------------------------------------------------------------------------

def main():
    for folder in OWNED_FOLDERS:
        shutil.rmtree(os.path.join(DATA, folder), ignore_errors=True)
    persistence_maps()
    heroes()
    enemies()
    tiles()
    gems()
    boosters()
    relics()
    talents()
    research()
    packages()
    quests()
    achievements()
    attendance()
    lucky_spin()
    lobby_stairs()
    daily_rewards()
    campaign()
    dungeons()
    pending_buffs()
    print(f"wrote {files_written} files under {os.path.relpath(DATA, ROOT)}")


if __name__ == "__main__":
    main()
