using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Core;

/// <summary>Builds the persistent sound service with its sources and the catalogue's clips.</summary>
public static class SoundManagerTemplate
{
    public const string objectName = nameof(SoundManager);

    /// <summary>Three are enough for a hop, a roll and a landing coin to overlap without cutting each other.</summary>
    public const int poolSize = 3;

    /// <summary>The service, or the one already running (a second start-up keeps the first).</summary>
    public static SoundManager create()
    {
        if (SoundManager.instance is { } running) return running;
        return Runtime.current.build(() =>
        {
            var obj = new SceneObject(objectName);
            var manager = obj.addComponent<SoundManager>();
            manager.soundSources = new AudioSource[poolSize];
            for (var i = 0; i < poolSize; i++) manager.soundSources[i] = source(obj, "Sfx" + i);
            manager.musicSource = source(obj, "Music");
            manager.stoppableSource = source(obj, "Stoppable");
            manager.buttonClick = GameSounds.clip(GameSounds.buttonClick);
            manager.resourceCollect = GameSounds.clip(GameSounds.resourceCollect);
            manager.resultPositive = new SoundBuilder(GameSounds.resultPositive);
            manager.resultNegative = new SoundBuilder(GameSounds.resultNegative);
            manager.reward = new SoundBuilder(GameSounds.reward);
            return manager;
        });
    }

    static AudioSource source(SceneObject parent, string name) => new SceneObject(name, parent).addComponent<AudioSource>();
}
