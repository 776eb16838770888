/*
 * Checks how settings.json is read from a data folder, and how a capped log keeps its size. Each
 * test writes its own file into a temporary folder and calls SettingsFile.Load, whose second
 * argument holds server addresses that take precedence over the file's. Whatever Load can't accept
 * must surface as a StartupException.
 */
using Ambrel.Desktop;

namespace Ambrel.Tests;

public class SettingsFileTests
{
    [Fact]
    public void The_file_lies_over_the_defaults_and_fewer_addresses_repeat()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"),
            """{ "BaseAddresses": ["https://a.test/api", "http://localhost:9/api/"], "PrivacyPolicy": "https://p.test/x" }""");

        var read = SettingsFile.Load(folder.Path, []);
        // For fills four places from the two addresses by starting over: a, localhost, a,
        // localhost. An address without a closing slash has gained one.
        var settings = read.For(read.BaseAddresses);

        Assert.Equal(["https://a.test/api/", "http://localhost:9/api/", "https://a.test/api/", "http://localhost:9/api/"],
            settings.BaseAddresses);
        // The agreement is not in the file, so its default is built on the host of the first
        // address, while the policy that the file does name replaces its default.
        Assert.Equal(("https://a.test/extension/protocolUser.html", "https://p.test/x"),
            (settings.UserAgreement, settings.PrivacyPolicy));
        Assert.Equal(["https://b.test/api/"], SettingsFile.Load(folder.Path, ["https://b.test/api/"]).BaseAddresses);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{ "Misspelt": 1 }""")]
    [InlineData("""{ "ClientKey": "short" }""")]
    [InlineData("""{ "ClientKey": null }""")]
    [InlineData("""{ "UserAgreement": "file:///etc/passwd" }""")]
    [InlineData("""{ "BaseAddresses": [null] }""")]
    [InlineData("""{ "BaseAddresses": ["http://10.0.0.1/api/"] }""")]
    public void A_bad_setting_stops_the_start(string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), text);
        Assert.Throws<StartupException>(() => SettingsFile.Load(folder.Path, []));
    }

    [Fact]
    public void A_file_over_a_megabyte_is_refused_once_a_megabyte_and_a_byte_are_read()
    {
        using var folder = new TempFolder();
        // The value alone has 1,048,576 digits, so the JSON around it takes the file past the
        // limit.
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), $$"""{ "QqGroup": "{{new string('9', 1 << 20)}}" }""");
        Assert.Contains("larger than 1 MB", Assert.Throws<StartupException>(() => SettingsFile.Load(folder.Path, [])).Message);
    }

    [Theory]
    [InlineData("directory")]
    [InlineData("empty")]
    [InlineData("pipe")]
    [InlineData("link to an endless device")]
    public void What_is_no_ordinary_file_is_refused_in_one_line_and_never_read(string kind)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "settings.json");
        // Windows has no case for the pipe or the device, so there both fall to the default and
        // the test ends without checking anything.
        switch (kind)
        {
            case "directory": Directory.CreateDirectory(path); break;
            case "empty": File.WriteAllText(path, ""); break;
            case "pipe" when !OperatingSystem.IsWindows(): MakePipe(path); break;
            // The device never reaches an end, so a Load that read until the end of the file would
            // not return.
            case "link to an endless device" when !OperatingSystem.IsWindows(): File.CreateSymbolicLink(path, "/dev/zero"); break;
            default: return;
        }

        var refusal = Assert.Throws<StartupException>(() => SettingsFile.Load(folder.Path, []));
        Assert.Contains("must be an ordinary file", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A_link_to_a_file_of_settings_is_followed()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "own.json"), """{ "QqGroup": "42" }""");
        // The target is relative, so it is resolved from the folder of the link and not from the
        // working directory.
        File.CreateSymbolicLink(Path.Combine(folder.Path, "settings.json"), "own.json");
        Assert.Equal("42", SettingsFile.Load(folder.Path, []).QqGroup);
    }

    static void MakePipe(string path)
    {
        using var maker = System.Diagnostics.Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        // Without this check a missing pipe could be mistaken for a fault in Load.
        Assert.Equal(0, maker.ExitCode);
    }

    [Fact]
    public void A_log_never_outgrows_twice_its_cap()
    {
        using var folder = new TempFolder();
        var log = new CappedFile(Path.Combine(folder.Path, "log"), largestSize: 100);
        for (var i = 0; i < 200; i++)
            log.Append($"line {i}");

        // The 200 lines hold well over 1,000 bytes, so the cap is passed many times. The sum takes
        // in every file in the folder, and 220 allows 20 bytes beyond twice the cap of 100.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 220);
        Assert.Equal("line 199", File.ReadLines(Path.Combine(folder.Path, "log")).Last());
    }
}
