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
        var settings = read.For(read.BaseAddresses);

        Assert.Equal(["https://a.test/api/", "http://localhost:9/api/", "https://a.test/api/", "http://localhost:9/api/"],
            settings.BaseAddresses);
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
    public void A_file_over_a_megabyte_is_refused_unread()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), $$"""{ "QqGroup": "{{new string('9', 1 << 20)}}" }""");
        Assert.Contains("larger than 1 MB", Assert.Throws<StartupException>(() => SettingsFile.Load(folder.Path, [])).Message);
    }

    [Fact]
    public void A_log_never_outgrows_twice_its_cap()
    {
        using var folder = new TempFolder();
        var log = new CappedFile(Path.Combine(folder.Path, "log"), largestSize: 100);
        for (var i = 0; i < 200; i++)
            log.Append($"line {i}");

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 220);
        Assert.Equal("line 199", File.ReadLines(Path.Combine(folder.Path, "log")).Last());
    }
}
