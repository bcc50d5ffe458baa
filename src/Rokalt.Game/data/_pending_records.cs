// Placeholders for value records that data assets carry but whose own work has not started yet (the buff records
// and the stored sound record). They read as empty objects from JSON; each goes away when its real type lands.
namespace Rokalt.Game;

public class BuffAffectedTarget { }

public class BuffFormation { }

public class BuffIncrement { }

public class EffectStat { }

public class SpellStat { }

public class SoundBuilder { }
