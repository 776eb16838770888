using Microsoft.Data.Sqlite;

namespace Ambrel.Tests;

public class SaveFileTests
{
    [Fact]
    public void A_killed_game_keeps_what_was_flushed_or_had_ended_its_frame()
    {
        using var game = Game.Launch();
        Prefs.Plain.SetInt("frame", 1);
        game.Frames();
        Prefs.Encrypted.SetDouble("flushed", 0.1);
        Prefs.Flush();
        Prefs.Plain.SetInt("frame", 2);
        Prefs.Encrypted.SetBool("late", true);

        game.Kill();
        game.Start();

        Assert.Equal((1, 0.1, false),
            (Prefs.Plain.GetInt("frame"), Prefs.Encrypted.GetDouble("flushed"), Prefs.Encrypted.HasKey("late")));
    }

    [Fact]
    public void Secrets_are_unreadable_on_disk_and_read_as_absent_when_tampered_with()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "save.db");
        using (var save = new SaveFile(folder.Path))
        {
            save.Encrypted.SetString("first-key", "first-secret");
            save.Encrypted.SetString("second-key", "second-secret");
            save.Flush();
        }
        Assert.DoesNotMatch("-secret|-key", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
            foreach (var file in Directory.GetFiles(folder.Path))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        using (var database = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            database.Open();
            new SqliteCommand("UPDATE entries SET value = (SELECT min(value) FROM entries)", database).ExecuteNonQuery();
        }

        using var reopened = new SaveFile(folder.Path);
        Assert.NotEqual(reopened.Encrypted.HasKey("first-key"), reopened.Encrypted.HasKey("second-key"));
    }

    [Fact]
    public void Deleting_all_empties_both_stores_but_not_what_is_written_afterwards()
    {
        using var game = Game.Launch();
        Prefs.Plain.SetString("a", "1");
        Prefs.Encrypted.SetString("b", "2");
        Prefs.Flush();
        Prefs.DeleteAll();
        Prefs.Plain.SetString("c", "3");
        Assert.False(Prefs.Encrypted.HasKey("b"));

        game.Restart();

        Assert.Equal("3", Prefs.Plain.GetString("a") + Prefs.Encrypted.GetString("b") + Prefs.Plain.GetString("c"));
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_player_is_told()
    {
        using var game = Game.Launch();
        var path = Path.Combine(game.SaveFolder, "save.db");
        foreach (var junk in new[] { "the first damage", "the second damage" })
        {
            game.Kill();
            File.WriteAllText(path, junk);
            game.Start();
            Assert.True(game.Shows("存档已损坏"));
        }

        Assert.Equal("the first damage", File.ReadAllText(path + ".damaged-1"));
        Assert.Equal("the second damage", File.ReadAllText(path + ".damaged-2"));
    }
}
