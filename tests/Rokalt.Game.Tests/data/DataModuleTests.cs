/*
 * Checks that a data module is created once per running host: repeated reads give the same object,
 * and a second host gets a new one.
 */
namespace Rokalt.Game.Tests.Data;

public class DataModuleTests
{
    [Fact]
    public void eachRunningEngineHasItsOwnModulesMadeOnFirstUse()
    {
        HeroHelper first;
        using (new HeadlessHost(seed: 7))
        {
            first = HeroHelper.instance;
            Assert.Same(first, HeroHelper.instance);
            Assert.Same(DiamondResource.instance, DiamondResource.instance);
        }
        using (new HeadlessHost(seed: 7))
        {
            Assert.NotSame(first, HeroHelper.instance);
        }
    }
}
