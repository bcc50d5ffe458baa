/*
 * Checks how the desktop program picks and creates its data folder: which source wins, what
 * creation reports, and how a failure ends the program. DataFolder.create answers null on success
 * and a message on failure, so the tests compare its result directly. Each test gets its own
 * temporary root, since xUnit builds a new instance per test, and Dispose removes it with
 * everything made inside.
 */
using Rokalt.Desktop;
using Rokalt.Engine;

namespace Rokalt.Desktop.Tests;

public class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("rokalt-data-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Puts a plain file where a folder is wanted; its text lets a test see afterwards that the
    /// file was left untouched.
    /// </summary>
    string aFile()
    {
        var path = Path.Combine(root, "notes.txt");
        File.WriteAllText(path, "progress is not kept here");
        return path;
    }

    [Theory]
    [InlineData("the file itself")]
    [InlineData("a folder under the file")]
    [InlineData("two folders under the file")]
    public void a_file_in_the_way_is_named_and_nothing_is_made(string where)
    {
        var file = aFile();
        var path = where switch
        {
            "the file itself" => file,
            "a folder under the file" => Path.Combine(file, "Rokalt"),
            _ => Path.Combine(file, "a", "b"),
        };

        var problem = DataFolder.create(path);

        // The message names the blocking file in all three cases, even when the requested path
        // lies one or two levels below it.
        Assert.Equal($"{file} is a file, not a folder", problem);
        Assert.Equal("progress is not kept here", File.ReadAllText(file));
    }

    [Fact]
    public void a_missing_folder_is_made_with_its_parents()
    {
        var path = Path.Combine(root, "a", "b", "Rokalt");

        Assert.Null(DataFolder.create(path));
        Assert.True(Directory.Exists(path));
        // A second call on the folder that now exists must succeed as well.
        Assert.Null(DataFolder.create(path));
    }

    [Theory]
    [InlineData("/x/set", "/x/env", "/x/set", "--data-dir")]
    [InlineData(null, "/x/env", "/x/env", "ROKALT_DATA_DIR")]
    [InlineData(" ", "/x/env", "/x/env", "ROKALT_DATA_DIR")]
    public void the_setting_comes_before_the_variable(string? setting, string? variable, string path, string source)
    {
        Assert.Equal((path, source), DataFolder.choose(setting, variable));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void a_blank_variable_leaves_the_platform_folder(string? variable)
    {
        Assert.Equal(ApplicationState.defaultDataPath("Rokalt"), DataFolder.choose(null, variable).path);
    }

    [Fact]
    public void a_data_folder_that_cannot_be_made_ends_the_program_with_its_reason_the_usage_and_code_2()
    {
        var path = Path.Combine(aFile(), "sub");
        var log = new MemoryLogSink();
        // The sink collects this thread's log for the assertions below; the finally block takes it
        // off again even if Main throws, so later tests do not log into it.
        Log.setThreadSinks(log);
        int code;
        try
        {
            code = Program.Main(["--headless", "--frames", "1", "--data-dir", path]);
        }
        finally
        {
            Log.setThreadSinks(null);
        }

        Assert.Equal(2, code);
        var error = Assert.Single(log.all, e => e.level >= LogLevel.Error);
        Assert.StartsWith($"the data folder {path} (from --data-dir) cannot be made", error.message);
        Assert.True(log.contains(DesktopOptions.usage, LogLevel.Info));
    }
}
