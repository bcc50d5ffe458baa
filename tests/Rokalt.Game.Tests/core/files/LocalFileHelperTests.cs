/*
 * Pins which relative names LocalFileHelper resolves inside the private folder that FileTest sets
 * up, and which it refuses. A refused name must give an empty path, count as no file and leave an
 * error in the log. Folder creation is checked against the real disk.
 */
namespace Rokalt.Game.Tests.Core.Files;

public class LocalFileHelperTests : FileTest
{
    /// <summary>
    /// Only a whole .. segment climbs, so two dots within a name are allowed, while a single .
    /// segment is dropped from the result.
    /// </summary>
    [Theory]
    [InlineData("a.png", "a.png")]
    [InlineData("cache/c", "cache/c")]
    [InlineData("x/./y.txt", "x/y.txt")]
    [InlineData("dots..in..name.txt", "dots..in..name.txt")]
    public void aRelativeNameResolvesInsideThePrivateFolder(string relative, string expected)
    {
        Assert.True(LocalFileHelper.tryResolve(relative, out var full));
        Assert.Equal(Path.GetFullPath(local(expected)), full);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("\\\\server\\share\\x")]
    [InlineData("..")]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    [InlineData("a\\..\\..\\x")]
    [InlineData("C:\\x")]
    [InlineData("name\0.png")]
    public void aNameThatCouldLeaveTheFolderIsRefused(string? relative)
    {
        Assert.False(LocalFileHelper.tryResolve(relative, out var full));
        Assert.Equal("", full);
        Assert.False(LocalFileHelper.doesFileExist(relative));
        // At least one, because the two calls above may each log a line.
        Assert.True(host.log.count(LogLevel.Error) >= 1);
    }

    [Fact]
    public void foldersAreMadeWithTheirParentsAndFilesFound()
    {
        Assert.True(LocalFileHelper.ensureFolderExists("cache/deep/er"));
        Assert.True(Directory.Exists(local("cache/deep/er")));
        // The empty name is accepted here although tryResolve refuses it. That lets the result of
        // folderOf for a bare file name be passed straight on.
        Assert.True(LocalFileHelper.ensureFolderExists(""));
        Assert.False(LocalFileHelper.ensureFolderExists("../outside"));
        Assert.Equal("cache", LocalFileHelper.folderOf("cache/c"));
        Assert.Equal("", LocalFileHelper.folderOf("c"));

        Assert.False(LocalFileHelper.doesFileExist("cache/c"));
        // This write relies on the cache folder made by the first call above.
        File.WriteAllText(local("cache/c"), "x");
        Assert.True(LocalFileHelper.doesFileExist("cache/c"));
    }

    [Fact]
    public void theDesktopHasNoAndroidFilesFolder()
    {
        Assert.Equal("", LocalFileHelper.getAndroidInternalFilesDir());
    }
}
