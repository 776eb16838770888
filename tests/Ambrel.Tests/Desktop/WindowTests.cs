/*
 * Runs the game as a process of its own and checks it from outside, by its picture, files, exit
 * code and error output. For the window tests a twin game runs inside the test process, and
 * WaitToMatch waits until the window looks like the twin. Each key or click sent to the window
 * therefore needs the same step on the twin before the next comparison. The twin also tells Click
 * where a node lies. The remaining tests start processes that must refuse to run.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;

namespace Ambrel.Tests;

public class WindowTests
{
    [Fact]
    public void Escape_opens_the_exit_dialog_and_a_click_in_the_resized_window_ends_the_process()
    {
        using var window = Open();
        using var twin = Game.Launch();
        twin.Run(0.5);
        // Both must show the same opening screen before the key is sent, or the key could arrive
        // before the window is ready for it.
        window.WaitToMatch(twin, differing: 0.06);
        twin.Back();
        twin.Run(1);

        window.Key("Escape");
        window.WaitToMatch(twin);
        window.Resize(700, 640);
        // Beside the screen lies the backdrop, drawn once and kept by every frame since.
        window.WaitToMatch(twin, differing: 0.05, wholeWindow: true);
        // The dialog found here is the twin's, as that game lives in this process. Only its
        // position is used, and the click itself goes to the window.
        window.Click(twin, AppQuitController.Get.Node.FindBelow("OnGet")!);

        Assert.Equal(0, window.Game.Ended());
        Assert.False(File.Exists(Path.Combine(window.DataFolder, "errors.log")));
    }

    [Fact]
    public void Real_clicks_and_typing_lead_from_an_empty_folder_to_the_main_screen_with_music_and_Escape_closes_the_manual()
    {
        using var window = Open();
        using var twin = Game.Launch();

        window.LogIn(twin);
        window.WaitToMatch(twin, differing: 0.08);
        // A sound file of nothing but zero bytes would be silence, so one other byte shows that
        // something was played.
        Assert.Contains(File.ReadAllBytes(window.SoundFile), sample => sample != 0);

        window.Click(twin, Node.Find("GUIDE")!);
        twin.Tap("GUIDE");
        twin.Run(0.5);
        window.WaitToMatch(twin, differing: 0.08);
        Assert.True(twin.Shows<Manual>());
        window.Key("Escape");
        twin.Back();
        twin.Run(0.5);
        window.WaitToMatch(twin, differing: 0.08);
        // Escape must close the manual and go no further: the exit dialog, which it opens on the
        // first screen, has to stay away.
        Assert.False(twin.Shows<Manual>() || twin.Shows<AppQuitController>());
        Assert.False(File.Exists(Path.Combine(window.DataFolder, "errors.log")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(window.DataFolder, "server", "port")));
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData(null)]
    public void A_damaged_or_missing_server_database_sets_the_save_it_held_aside_and_the_player_starts_anew_and_is_told(
        string? database)
    {
        // The folder is filled before the window's process starts. The save is copied between the
        // kill and the restart, while no game is writing to it.
        using var window = Open(data =>
        {
            using var player = Game.InRestaurant();
            player.Kill();
            TempFolder.CopyFiles(player.SaveFolder, Path.Combine(data, "saves", "local"));
            if (database != null)
            {
                Directory.CreateDirectory(Path.Combine(data, "server"));
                File.WriteAllText(Path.Combine(data, "server", "server.db"), database);
            }
            player.Start();
        });
        // A missing database leaves no server file to set aside, so the player is told only that
        // no account was found. A damaged one is renamed and named in the notice.
        var (setAside, told) = database == null ? (null, "没有找到本机服务器的账号") : ("server.db.damaged-1", "本机服务器的数据已损坏");
        using var twin = Game.Launch(new()
        {
            BeforeStart = _ => DesktopPhone.TellSetAside("save.db.damaged-1", setAside, serverFound: database != null),
        });
        twin.Run(0.5);

        window.WaitToMatch(twin, differing: 0.06);
        Assert.True(twin.Shows(told));
        var save = Path.Combine(window.DataFolder, "saves", "local", "save");
        // The save and its key are set aside together, since the one can't be read without the
        // other.
        Assert.True(File.Exists(save + ".db.damaged-1") && File.Exists(save + ".key.damaged-1"));
        var errors = Path.Combine(window.DataFolder, "errors.log");
        if (database == null)
        {
            // A missing database is no error to log, whereas the damaged one below must leave its
            // new name in errors.log.
            Assert.False(File.Exists(errors));
            return;
        }
        Assert.Equal(database, File.ReadAllText(Path.Combine(window.DataFolder, "server", "server.db.damaged-1")));
        Assert.Contains("server.db.damaged-1", File.ReadAllText(errors));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_turned_away()
    {
        using var window = Open();
        // The window's process is still running and holds the folder when the second one starts.
        AssertRefuses(GameProcess.Play(window.DataFolder, []), "another running copy");
    }

    [Fact]
    public void Without_a_display_a_folder_to_write_to_or_sensible_settings_it_says_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display.");
        using var folder = new TempFolder();
        AssertRefuses(GameProcess.Play(folder.Path, new() { ["DISPLAY"] = null }), "no display");
        AssertRefuses(GameProcess.Play("/dev/null/data", []), "cannot be written");
        AssertRefuses(GameProcess.Play(folder.Path, [], "--server", "http://example.com/api/"), "plain HTTP");
        // SetLength makes a file of 3 GiB without writing its contents. The L matters, because 3
        // << 30 overflows an int and gives a negative length.
        using (var settings = File.Create(Path.Combine(folder.Path, "settings.json")))
            settings.SetLength(3L << 30);
        AssertRefuses(GameProcess.Play(folder.Path, []), "larger than 1 MB");
        // The link can't be created while a file of that name exists.
        File.Delete(Path.Combine(folder.Path, "settings.json"));
        File.CreateSymbolicLink(Path.Combine(folder.Path, "settings.json"), "/dev/zero");
        AssertRefuses(GameProcess.Play(folder.Path, []), "must be an ordinary file");
    }

    static RealWindow Open(Action<string>? prepare = null)
    {
        // Elsewhere the test is skipped here, before any process is started.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        return new RealWindow(prepare);
    }

    static void AssertRefuses(System.Diagnostics.Process game, string reason)
    {
        Assert.Equal(1, game.Ended());
        // The reason must be the whole of the error output: a stack trace would split into several
        // lines and fail Assert.Single.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }
}
