#!/usr/bin/env python3
"""Rough Monte Carlo of whole runs, read from the shipped data (assets/data), to tune the curves until the battle
code can run bot-only games on the headless host.

python3 tools/content/balance.py [runs per case]

It follows the run's rules where they shape difficulty: a 40-tile ring with 36 normal tiles, players taking turns
with two dice, the boss event every seventh roll (a lock, a prison and battles), a new round on passing the start
(30 % heal, two new good events, stronger battle tiles every third round), enemies growing 1.3x hp and 1.25x attack
per round, gems dropping from kills and equipped when better, coins from selling gems spent at the shop every third
round. Mini-games are reduced to their expected yield. Two readings of the plain stats are shown: "plain 0" (evasion,
regeneration, lifesteal, defense, counter and true damage read 0, as the hero status reads them today) and "built"
(read like the other stats).
"""

import json
import os
import random
import statistics
import sys

DATA = os.path.join(os.path.dirname(__file__), "..", "..", "assets", "data")
STATS = ["None", "DamageInterval", "Duration", "ProjectileSpeed", "ProjectileCount", "ProjectileInterval", "Range",
         "AttackRange", "Rate", "Penetration", "MaxHp", "HpRegen", "Lifesteal", "KillRecovery", "Defense", "Accuracy",
         "Damage", "AttackSpeed", "CritRate", "CritDamage", "TrueDamage", "MassAttack", "CounterAttack", "Eva"]
PLAIN = {"Eva", "HpRegen", "Lifesteal", "CounterAttack", "Defense", "TrueDamage"}
GOOD = ["Forge", "HeroRemain", "TreasureChest", "DrawingLots", "Lucky"]
GRADE_WEIGHTS = [(1, 0.8), (2, 0.35), (3, 0.15), (4, 0.05)]
LEVEL_OFFSETS = [(-1, 0.05), (0, 1), (1, 0.3), (2, 0.05)]
BONUS_STEPS = [(-1, 0.05), (0, 4), (1, 1.5), (2, 0.5), (3, 0.05), (4, 0.02), (5, 0.01)]
GEM_PRICE = {1: 1, 2: 2, 3: 4, 4: 6}
REWARD_SLOTS = 4
HIT_DELAY = 0.3


def load(kind, name):
    with open(os.path.join(DATA, kind, f"{name}.json")) as f:
        return json.load(f)


def folder(kind):
    names = sorted((int(n[:-5]) for n in os.listdir(os.path.join(DATA, kind))))
    return {n: load(kind, n) for n in names}


ENEMIES = folder("enemies")
HEROES = folder("heroes")
BOOSTERS = {b["boosterType"]: b for b in folder("boosters").values()}
ATTRS = list(folder("gemattributes").values())
BASIC = [a for a in ATTRS if a["isBasicAttribute"]]
OTHER = [a for a in ATTRS if not a["isBasicAttribute"]]
with open(os.path.join(DATA, "PersistenceAsset.json")) as persistence:
    UPGRADES = json.load(persistence)["mapHeroUpgradeAsset"]


def weighted(rng, table):
    total = sum(w for _, w in table)
    r = rng.uniform(0, total)
    for v, w in table:
        r -= w
        if r <= 0:
            return v
    return table[-1][0]


def attr_value(attr, level, step):
    inc = attr["valueIncrement"]
    v = inc["value"] + inc["incrementValue"] * max(level - 1, 0) + attr["bonusStepCount"] * step
    return max(v, 0)


class Player:
    def __init__(self, hero, main, upgrades=0):
        self.hero = hero
        self.main = main
        self.base = {k: float(v) for k, v in hero["mapBaseStat"].items()}
        for stat, up in UPGRADES.items():
            b = up["benefitValue"]
            self.base[stat] = self.base.get(stat, 0) + b["value"] + b["incrementValue"] * upgrades
        self.gems = {}  # basic stat -> (first value, {stat: value}, grade)
        self.buffs = {}
        self.boosters = {}
        self.coins = 0
        self.round = 1
        self.pos = 0
        self.potions = 2
        self.capacity = 2
        self.recovery = 25
        self.prison = 0
        self.in_prison = False
        self.hp = self.stat("MaxHp")

    def stat(self, name, plain_zero=False):
        if plain_zero and name in PLAIN:
            return 0.0
        base = self.base.get(name, 0) + sum(g[1].get(name, 0) for g in self.gems.values())
        return base * (1 + self.buffs.get(name, 0))

    def heal(self, amount):
        self.hp = min(self.hp + amount, self.stat("MaxHp"))

    def restat(self, old_max):
        self.hp += max(self.stat("MaxHp") - old_max, 0)
        self.hp = min(self.hp, self.stat("MaxHp"))


def make_gem(rng, round_, grade=None):
    grade = grade or weighted(rng, GRADE_WEIGHTS)
    level = max(round_ + weighted(rng, LEVEL_OFFSETS), 1)
    basic = rng.choice(BASIC)
    attrs = [basic] + rng.sample(OTHER, grade - 1)
    values = {}
    for a in attrs:
        values[STATS[a["statType"]]] = attr_value(a, level, weighted(rng, BONUS_STEPS))
    return STATS[basic["statType"]], values[STATS[basic["statType"]]], values, grade


def take_gem(p, gem):
    stat, first, values, grade = gem
    held = p.gems.get(stat)
    old_max = p.stat("MaxHp")
    if held is None or first > held[0] or len(values) > len(held[1]):
        if held:
            p.coins += GEM_PRICE[held[2]]
        p.gems[stat] = (first, values, grade)
        p.restat(old_max)
    else:
        p.coins += GEM_PRICE[grade]


def fight(rng, p, enemies, stage, level, plain_zero, gems_out):
    """One battle against a list of enemy assets; returns False when the player falls."""
    foes = []
    for e in enemies:
        hp = int((1 + stage["hpBuff"]) * e["hp"]) * 1.3 ** (level - 1)
        atk = int(1.25 ** (level - 1) * int((1 + stage["attackBuff"]) * e["attack"]))
        foes.append({"hp": hp, "atk": atk, "def": e["defense"], "cd": e["attackCooldown"], "next": 0.0})
    cooldown = p.hero["cooldown"] / max(p.stat("AttackSpeed"), 1e-6)
    t, next_hero, pending = 0.0, 0.0, []
    dt = 0.05
    regen_timer = 0.0
    while foes:
        if t >= next_hero:
            pending.append(t + HIT_DELAY)
            next_hero = t + cooldown
        for f in foes:
            if t >= f["next"]:
                f.setdefault("hits", []).append(t + HIT_DELAY)
                f["next"] = t + f["cd"]
        # hero hits land
        for when in [w for w in pending if w <= t]:
            pending.remove(when)
            if not foes:
                break
            crit = rng.random() < p.stat("CritRate")
            d = p.stat("Damage") * ((1 + p.stat("CritDamage")) if crit else 1)
            front = foes[0]
            front["hp"] -= int(d) - front["def"] + int(p.stat("TrueDamage", plain_zero))
            p.heal(p.stat("Lifesteal", plain_zero) * d)
            if front["hp"] <= 0:
                foes.pop(0)
                p.heal(p.stat("KillRecovery"))
                if len(gems_out) < REWARD_SLOTS:
                    gems_out.append(make_gem(rng, p.round))
        # enemy hits land
        for f in list(foes):
            for when in [w for w in f.get("hits", []) if w <= t]:
                f["hits"].remove(when)
                if rng.random() < p.stat("CounterAttack", plain_zero) or rng.random() < p.stat("Eva", plain_zero):
                    continue
                d = f["atk"] - p.stat("Defense", plain_zero)
                if rng.random() < 0.15:
                    d *= 1.5
                p.hp -= max(d, 0)
        regen_timer += dt
        if regen_timer > 1:
            p.heal(p.stat("HpRegen", plain_zero))
            regen_timer = 0
        if p.main and p.hp < 0.3 * p.stat("MaxHp") and p.potions > 0:
            p.heal(p.recovery)
            p.potions -= 1
        if p.hp <= 0:
            return False
        t += dt
        if t > 600:
            return False
    return True


def shop(p):
    """Spends the coins on the boosters a player would pick first."""
    order = [(41, "Damage", 0), (35, "MaxHp", 0), (42, "AttackSpeed", 0), (44, "CritRate", 0)]
    bought = True
    while bought:
        bought = False
        if p.potions < p.capacity:
            price = booster_price(0, p)
            if price < p.coins:
                p.coins -= price
                p.potions += 1
                p.boosters[0] = p.boosters.get(0, 0) + 1
                bought = True
        for btype, stat, _ in order:
            price = booster_price(btype, p)
            if price < p.coins:
                old_max = p.stat("MaxHp")
                p.coins -= price
                p.boosters[btype] = p.boosters.get(btype, 0) + 1
                p.buffs[stat] = p.buffs.get(stat, 0) + BOOSTERS[btype]["formation"]["listValue"][0]["value"]
                p.restat(old_max)
                bought = True


def booster_price(btype, p):
    inc = BOOSTERS[btype]["priceIncrement"]
    return int(inc["value"] + inc["incrementValue"] * p.boosters.get(btype, 0))


def run(rng, stage_id, hero_id, upgrades, plain_zero, players_override=None):
    stage = load("stages", stage_id)
    roster = stage["listEnemy"]
    tiles = ["None"] * 40
    corners = {0, 10, 20, 30}
    normal = [i for i in range(40) if i not in corners]

    def empty():
        free = [i for i in normal if tiles[i] == "None"]
        return free or normal

    for event, count in stage["mapTileEvent"].items():
        for _ in range(count):
            tiles[rng.choice(empty())] = event
    count = players_override or stage["playerCount"]
    heroes = list(HEROES.values())
    players = [Player(HEROES[hero_id], True, upgrades)]
    for _ in range(count - 1):
        h = rng.choices(heroes, weights=[x["pickRate"] for x in heroes])[0]
        players.append(Player(h, False))
    highest, rolls_left, turn = 1, 7, 0
    while True:
        p = players[turn % len(players)]
        turn += 1
        if rolls_left <= 0:
            rolls_left = 7
            battles = 5
            for bad in ("Lock", "Prison"):
                if tiles.count(bad) <= 1:
                    free = [i for i in normal if tiles[i] == "None"]
                    if free:
                        tiles[rng.choice(free)] = bad
                    battles -= 1
            for _ in range(battles):
                free = [i for i in normal if tiles[i] == "None"]
                fights = [i for i in normal if tiles[i] in ("Battle1", "Battle2", "Battle3")]
                if free:
                    tiles[rng.choice(free)] = "Battle1"
                elif fights:
                    i = rng.choice(fights)
                    tiles[i] = f"Battle{int(tiles[i][-1]) + 1}"
        d1, d2 = rng.randint(1, 6), rng.randint(1, 6)
        rolls_left -= 1
        if p.in_prison:
            if d1 == d2 or p.prison == 2:
                p.in_prison, p.prison = False, 0
                p.heal(0.2 * p.hp)
            else:
                p.prison += 1
                p.hp -= 0.1 * p.hp
            continue
        for _ in range(d1 + d2):
            p.pos = (p.pos + 1) % 40
            if p.pos == 0:
                p.round += 1
                if p.round % 3 == 1:
                    shop(p)
                p.heal(0.3 * p.stat("MaxHp"))
                for _ in range(2):
                    spots = [i for i in empty() if tiles[i] != "Blessing"]
                    tiles[rng.choice(spots)] = rng.choice(GOOD)
                if p.round % 3 == 0 and p.round > highest:
                    for i in normal:
                        if tiles[i].startswith("Battle"):
                            tiles[i] = "Elite" if tiles[i] == "Battle4" else f"Battle{int(tiles[i][-1]) + 1}"
                highest = max(highest, p.round)
                if highest >= 20:
                    return 20
        event = tiles[p.pos]
        gems = []
        alive = True
        if event.startswith("Battle"):
            foes = [ENEMIES[rng.choice(roster["listEnemyNormal"])] for _ in range(int(event[-1]))]
            alive = fight(rng, p, foes, stage, highest, plain_zero, gems)
        elif event == "Elite":
            alive = fight(rng, p, [ENEMIES[rng.choice(roster["listEnemyElite"])]], stage, highest, plain_zero, gems)
        elif event == "Boss":
            alive = fight(rng, p, [ENEMIES[roster["boss"]]], stage, highest, plain_zero, gems)
        elif event == "Restore":
            p.potions += rng.randint(1, 3)
        elif event == "TreasureChest":
            gems += [make_gem(rng, p.round) for _ in range(3)]
        elif event == "HeroRemain":
            gems += [make_gem(rng, p.round) for _ in range(2)]
        elif event == "Forge":
            gems.append(make_gem(rng, p.round, grade=rng.choice([1, 2, 2, 3])))
        elif event == "Lucky":
            p.heal(0.05 * p.stat("MaxHp") * 0.4)
        elif event == "DrawingLots":
            p.coins += 4
        elif event == "Blessing":
            p.buffs["Damage"] = p.buffs.get("Damage", 0) + 0.03
        elif event == "Prison":
            p.in_prison = True
        if not alive:
            if p.main:
                return highest
            players.remove(p)
            continue
        for g in gems:
            take_gem(p, g)
        if event != "Blessing" and p.pos not in corners:
            tiles[p.pos] = "None"


CASES = [
    # label, stage, hero, upgrade levels of every stat: the starter on the first stages, then roughly the hero and
    # upgrades a player has by the time a stage opens
    ("stage 1, starter", 1, 1, 0),
    ("stage 2, starter", 2, 1, 0),
    ("stage 5, starter", 5, 1, 0),
    ("stage 10, starter", 10, 1, 0),
    ("stage 15, Rare +5", 15, 5, 5),
    ("stage 30, Rare +10", 30, 5, 10),
    ("stage 50, Epic +17", 50, 9, 17),
    ("stage 75, Legendary +25", 75, 14, 25),
    ("stage 100, Legendary +33", 100, 14, 33),
    ("stage 1, Legendary +33", 1, 14, 33),
]


def main():
    runs = int(sys.argv[1]) if len(sys.argv) > 1 else 150
    print(f"highest round reached before the hero falls ({runs} runs each; 20 = survived every round)")
    print(f"{'case':34} {'plain 0: median':>16} {'p25-p75':>9} {'built: median':>14} {'p25-p75':>9}")
    for label, stage, hero, ups in CASES:
        cols = []
        for plain_zero in (True, False):
            rng = random.Random(1000 + stage * 7 + hero)
            rounds = sorted(run(rng, stage, hero, ups, plain_zero) for _ in range(runs))
            q = statistics.quantiles(rounds, n=4)
            cols.append(f"{statistics.median(rounds):>16.1f} {q[0]:>4.0f}-{q[2]:<4.0f}")
        print(f"{label:34} {cols[0]} {cols[1][2:]}")


if __name__ == "__main__":
    main()
