// Placeholder for the stored sound record that data assets carry before its own work has started. It reads as an
// empty object from JSON and goes away when the real type lands.
namespace Rokalt.Game;

public class SoundBuilder { }
