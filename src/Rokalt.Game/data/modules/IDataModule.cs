namespace Rokalt.Game.Data;

/// <summary>
/// The two-step start-up of a data module: <see cref="init"/> loads its stored values, <see cref="lateInit"/>
/// finishes what needs the other modules loaded. Start-up calls every module's init before any lateInit.
/// </summary>
public interface IDataModule
{
    void init();

    void lateInit();
}
