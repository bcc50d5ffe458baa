using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>The stage-scaled base stats of one spawn; owned by its enemy and refilled at each pooled life.</summary>
public class EnemyStat
{
    public float movSpeed;
    public int attack;
    public long hp;
    public int defense;

    /// <summary>The asset's stats scaled by the stage: attack x (1 + attackBuff), hp x (1 + hpBuff), truncated in single precision.</summary>
    public EnemyStat fill(EnemyAsset asset, StageAsset? stage)
    {
        movSpeed = asset.movSpeed;
        attack = (int)Math.Clamp((1f + (stage?.attackBuff ?? 0f)) * asset.attack, 0f, 2e9f);
        hp = EnemyStatMath.toNonNegativeLong((1f + (stage?.hpBuff ?? 0f)) * asset.hp);
        defense = asset.defense;
        return this;
    }
}
