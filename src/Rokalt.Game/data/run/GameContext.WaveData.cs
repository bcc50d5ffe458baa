namespace Rokalt.Game.Data;

public static partial class GameContext
{
    /// <summary>One spawn of a wave: which enemy, and when after the wave's start.</summary>
    public class EnemySpawningTime
    {
        public int enemyId;
        public float time;

        public EnemySpawningTime(int enemyId, float time)
        {
            this.enemyId = enemyId;
            this.time = time;
        }
    }

    /// <summary>The spawns of one wave in order and how far the wave has got; the caller advances the index.</summary>
    public class WaveData
    {
        public float startTime;
        public int nextSpawningIndex;
        public List<EnemySpawningTime> listSpawningTime = new();

        public void startNewWave(float startTime)
        {
            this.startTime = startTime;
            nextSpawningIndex = 0;
        }

        public bool hasSpawnedAllEnemies() => nextSpawningIndex >= listSpawningTime.Count;

        /// <summary>The next spawn, or null when every spawn is done (or the index is damaged).</summary>
        public EnemySpawningTime? getNextStep() =>
            nextSpawningIndex >= 0 && nextSpawningIndex < listSpawningTime.Count ? listSpawningTime[nextSpawningIndex] : null;
    }
}
