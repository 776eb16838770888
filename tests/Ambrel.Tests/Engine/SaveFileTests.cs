/*
 * Checks that the save survives kills and restarts, keeps its secrets unreadable, and gives way
 * when it is damaged. Prefs is the game's access to a plain and an encrypted store, both kept in
 * save.db, with save.key beside it. The tests usually kill the game, alter those files or their
 * rows, start it again and look at what it shows. A save that can't be used is renamed to a
 * numbered .damaged file and a fresh one is begun.
 */
using Ambrel.Server;
using Microsoft.Data.Sqlite;

namespace Ambrel.Tests;

public class SaveFileTests
{
    [Fact]
    public void A_killed_game_keeps_what_was_flushed_or_had_ended_its_frame()
    {
        using var game = Game.Launch();
        Prefs.Plain.SetInt("frame", 1);
        // The end of a frame writes what was set during it, so the 1 is on disk without a call to
        // Flush.
        game.Frames();
        Prefs.Encrypted.SetDouble("flushed", 0.1);
        Prefs.Flush();
        // These two come after the flush and no frame ends before the kill, so both are lost: the
        // 2 gives way to the 1, and the key is absent.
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
        // The pattern covers names as well as values, so the keys of encrypted entries must not be
        // readable either.
        Assert.DoesNotMatch("-secret|-key", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
            foreach (var file in Directory.GetFiles(folder.Path))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // Without pooling the file is really closed at the end of the block, before SaveFile opens
        // it again.
        using (var database = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            database.Open();
            // Copies one secret over the other, and leaves the check of the key alone.
            new SqliteCommand("""
                UPDATE entries SET value = (SELECT min(value) FROM entries WHERE key != '#key') WHERE key != '#key'
                """, database).ExecuteNonQuery();
        }

        using var reopened = new SaveFile(folder.Path);
        // One entry keeps its own value and the other now holds a copy of it. Exactly one must
        // stay readable, which shows that a value is bound to its name. Which one depends on the
        // ciphertext, so the test doesn't say.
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
        // The deletion is visible at once, before anything is flushed or a frame has ended.
        Assert.False(Prefs.Encrypted.HasKey("b"));

        game.Restart();

        // Only the value written after the deletion may remain, since anything left in the other
        // two would lengthen the text.
        Assert.Equal("3", Prefs.Plain.GetString("a") + Prefs.Encrypted.GetString("b") + Prefs.Plain.GetString("c"));
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_player_is_told()
    {
        using var game = Game.Launch();
        var (path, keyPath) = (Path.Combine(game.SaveFolder, "save.db"), Path.Combine(game.SaveFolder, "save.key"));
        List<byte[]> keys = [];
        foreach (var junk in new[] { "the first damage", "the second damage" })
        {
            game.Kill();
            File.WriteAllText(path, junk);
            // The key is read while the game is dead, so it is the one that will be set aside with
            // this damage and not its successor.
            keys.Add(File.ReadAllBytes(keyPath));
            game.Start();
            Assert.True(game.Shows("存档已损坏"));
        }

        Assert.Equal("the first damage", File.ReadAllText(path + ".damaged-1"));
        // The second damage gets the next number and doesn't overwrite the first.
        Assert.Equal("the second damage", File.ReadAllText(path + ".damaged-2"));
        Assert.Equal(keys, [File.ReadAllBytes(keyPath + ".damaged-1"), File.ReadAllBytes(keyPath + ".damaged-2")]);
        // Each fresh save gets a fresh key, which differs from both that were set aside.
        Assert.DoesNotContain(File.ReadAllBytes(keyPath), keys);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("a save begun before saves held a check of their key", false)]
    [InlineData("an empty save", true)]
    [InlineData("the key of another save", true)]
    [InlineData("a short key", true)]
    [InlineData("no key", true)]
    public void An_empty_save_or_one_that_its_key_does_not_fit_is_set_aside_and_the_player_told(string damage, bool told)
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_GOLD, 11_345);
        game.Kill();
        var (path, keyPath) = (Path.Combine(game.SaveFolder, "save.db"), Path.Combine(game.SaveFolder, "save.key"));
        var key = File.ReadAllBytes(keyPath);
        switch (damage)
        {
            // Such a save has no check that could fail, so it must open as it is and not be taken
            // for a damaged one.
            case "a save begun before saves held a check of their key":
                using (var database = new SqliteConnection($"Data Source={path};Pooling=false"))
                {
                    database.Open();
                    // Exactly one deleted row proves that the check existed and that this case
                    // really tests its absence.
                    Assert.Equal(1, new SqliteCommand("DELETE FROM entries WHERE key = '#key'", database).ExecuteNonQuery());
                }
                break;
            case "an empty save": File.WriteAllBytes(path, []); break;
            case "the key of another save":
                using (var other = new TempFolder())
                {
                    // Opening and disposing a save in an empty folder is enough to create a key
                    // that is well formed but doesn't fit.
                    new SaveFile(other.Path).Dispose();
                    File.Copy(Path.Combine(other.Path, "save.key"), keyPath, overwrite: true);
                }
                break;
            case "a short key": File.WriteAllBytes(keyPath, key[..32]); break;
            case "no key": File.Delete(keyPath); break;
        }
        // The bytes are taken after the damage and before the start, to show later that the save
        // was set aside unaltered.
        var damaged = File.ReadAllBytes(path);

        game.Start();

        Assert.Equal(told, game.Shows("存档已损坏"));
        if (!told)
        {
            game.BackInRestaurant();
            Assert.True(game.Shows("12.3K"));
            return;
        }
        game.Kill();
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        // With the key deleted there is nothing to set aside beside the save.
        Assert.Equal(damage != "no key", File.Exists(keyPath + ".damaged-1"));
        // With its own key, the save that was set aside is whole again.
        using (var folder = new TempFolder())
        {
            File.Copy(path + ".damaged-1", Path.Combine(folder.Path, "save.db"));
            File.WriteAllBytes(Path.Combine(folder.Path, "save.key"), key);
            using var rescued = new SaveFile(folder.Path);
            // An empty save holds no entries, so even its own key brings nothing back. In the
            // other cases the session entry can be read again.
            Assert.Equal(damage != "an empty save", rescued.Encrypted.HasKey("AmbrelUser_sid"));
        }
        game.Start();
        // The start before this one already replaced the save, so the notice must not appear a
        // second time.
        Assert.False(game.Shows("存档已损坏"));
        // The fresh save knows no player. Logging in fetches the progress, including the gift of
        // gold, from the server.
        game.LogIn();
        game.BackInRestaurant();
        Assert.True(game.Shows("12.3K"));
    }

    /// <summary>
    /// Each case is an SQL expression for the new value: a gold of 1e300, a word as the level, a
    /// list as the gold, and JSON that breaks off. The key still fits, so the damage shows only
    /// when the record itself is read.
    /// </summary>
    [Theory]
    [InlineData("json_set(value, '$.gold', 1e300)")]
    [InlineData("json_set(value, '$.lv', 'high')")]
    [InlineData("json_set(value, '$.gold', json('[1]'))")]
    [InlineData("'{\"id\": 10001, \"gold\": '")]
    public void A_player_record_that_cannot_be_read_sets_the_save_aside_and_a_login_brings_the_progress_back(string damage)
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_GOLD, 11_345);
        game.Kill();
        var path = Path.Combine(game.SaveFolder, "save.db");
        using (var database = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            database.Open();
            // The expression is placed in the statement as it stands, because a parameter would
            // store its text and not its result. One changed row shows that the record was there.
            Assert.Equal(1, new SqliteCommand($"UPDATE entries SET value = {damage} WHERE key = 'AmbrelUser'", database)
                .ExecuteNonQuery());
        }
        var damaged = File.ReadAllBytes(path);

        game.Start();

        Assert.True(game.Shows("存档已损坏"));
        // The game is stopped before the file is compared, so nothing is using the folder.
        game.Kill();
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
        game.Start();
        game.LogIn();
        game.BackInRestaurant();
        // The gold was given before the damage, so this amount can only have come back with the
        // login.
        Assert.True(game.Shows("12.3K"));
    }
}
