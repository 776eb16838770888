/*
 * Drives a running local server over HTTP and checks what surrounds the game's own rules:
 * signatures, sessions, form bodies, Host and Origin headers, handed-out addresses and the
 * database file. The tests share the fixture's server, its data folder and Ann, a player who is
 * already logged in when a test begins. The tests that overwrite or replace server.db stop the
 * server first and start it again afterwards, so they check how it opens what it finds. A refused
 * form is answered with a negative error_code, while a foreign host or origin gets HTTP status
 * 403.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Ambrel.Tests.LocalServer;

public class WireTests : ServerTest
{
    // From md5sum, over "ckey=k&tb_no=3&tb1=2&tz=5".
    const string Signed = "tz=5&tb1=2&tb_no=3&ckey=k&h=c27de6f558f5d354974166cc412c6931";

    /// <summary>
    /// The body lists its fields in another order than the one that was hashed, so the server has
    /// to order them itself. That order puts tb_no before tb1, which a plain ordinal sort would
    /// reverse. The failing cases add a field the digest does not cover, lengthen the digest by one
    /// character, and leave the digest out.
    /// </summary>
    [Theory]
    [InlineData(Signed, 0)]
    [InlineData(Signed + "&extra=1", -1)]
    [InlineData(Signed + "0", -1)]
    [InlineData("tz=5&ckey=k", -1)]
    public async Task Only_the_right_signature_passes(string body, int code)
    {
        var form = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded");
        await Stranger().Send("devices/active", form).Has($"error_code={code}");
    }

    [Fact]
    public async Task Multipart_forms_and_fields_signed_without_a_value_pass()
    {
        await Ann.Post("devices/alisaf", $"token={new string('x', 300)}", multipart: true).Has("error_code=0");
        // The last three names have no equals sign at all and gromore has an empty value; the
        // signature must still match for both spellings.
        await Ann.Ok("ads/watchAds", "act=6 status=-1 gromore= rit_id slot_id ecpm");
        // A report with status -1 is accepted but does not count as a watched video.
        Assert.Equal(0, Held(Ann).Videos);
    }

    [Fact]
    public async Task A_user_id_needs_its_own_session()
    {
        var bob = await Login("Bob");
        var device = await Stranger().Ok("devices/active");
        // Each sid is paired with Ann's id: an empty one, a made-up one, one that is valid for
        // Bob, and one given to a device without a login. Being a live session is not enough; it
        // has to belong to the id.
        foreach (var session in new[] { "", "guess", bob.Session, device.Text("sid") })
            Assert.Equal(-1, await Ann.Book($"sid={session} type=72 income_type=1 gold=5"));

        // Both still hold the starting 1000, so none of the refused bookings credited 5 gold to
        // either player.
        Assert.Equal((1000, 1000), (Held(Ann).Gold, Held(bob).Gold));
        // A call that names no user is answered without a login, so the refusals above come from
        // the user id and not from a general demand for a session.
        Assert.NotEmpty((await Stranger().Ok("teases/get")).Rows());
    }

    [Fact]
    public async Task Sessions_survive_a_restart_in_files_that_only_their_owner_reads_and_not_in_the_clear()
    {
        // A second login must not end the first session; both are used after the restart.
        var second = await Login("Ann");
        var database = Path.Combine(Folder, "server.db");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(database, (UnixFileMode)0b110_100_100); // As an earlier version left it.
        await Restart();

        foreach (var client in new[] { Ann, second })
            await client.Ok("users/get").Has($"id={Ann.Id} sid={client.Session} name=Ann gold=1000 cash=0 lv=0 day=0 play=1");
        var stored = await File.ReadAllTextAsync(database, Cancel);
        // Finding the name shows that text in the file is readable this way, which gives the next
        // check its meaning: a session stored as plain text would be found too.
        Assert.Contains("Ann", stored);
        Assert.DoesNotContain(Ann.Session, stored);
        // The pattern also takes in the side files that SQLite may keep next to the database, as
        // they can hold the same rows.
        if (!OperatingSystem.IsWindows())
            foreach (var file in Directory.GetFiles(Folder, "server.db*"))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        // The restart opened the existing database instead of replacing it.
        Assert.Empty(SetAside);
    }

    [Theory]
    [InlineData(0)] // No database at all.
    [InlineData(4096)] // One that fails its check.
    public async Task A_damaged_database_is_set_aside_whole_and_a_new_one_begun(int at)
    {
        await Ann.Set(TestSetting.Gold, 500);
        // The server has to let go of the file first, or it could still write to it after the
        // damage is done.
        await Server.DisposeAsync();
        var path = Path.Combine(Folder, "server.db");
        // OpenWrite does not truncate, so everything outside the 4096 overwritten bytes stays as
        // the server left it. At 0 the SQLite header is lost; at 4096 the header stays and the
        // content behind it is broken.
        await using (var file = File.OpenWrite(path))
        {
            file.Position = at;
            await file.WriteAsync(Enumerable.Range(0, 4096).Select(i => (byte)(i * 7)).ToArray(), Cancel);
        }
        var damaged = await File.ReadAllBytesAsync(path, Cancel);

        await Start();

        Assert.Equal([path + ".damaged-1"], SetAside);
        Assert.Equal(damaged, await File.ReadAllBytesAsync(SetAside[0], Cancel));
        // The new database knows nothing of the old session, and the next login gets the starting
        // 1000 instead of the 500 set before.
        Assert.Equal(-1, await Ann.Code("users/get"));
        Assert.Equal(1000, Held(await Login("Ann")).Gold);
    }

    [Theory]
    [InlineData("CREATE TABLE players (x)")]
    [InlineData("CREATE TABLE ledger (id INTEGER PRIMARY KEY, player INTEGER)")]
    [InlineData("CREATE VIEW sessions AS SELECT 1 AS digest")]
    public async Task A_database_of_a_shape_the_server_cannot_use_is_damaged_on_every_start(string statement)
    {
        await Server.DisposeAsync();
        var path = Path.Combine(Folder, "server.db");
        // With the server's own files gone, the database made below holds nothing but the one
        // table or view, under a name the server would use itself but with other columns.
        foreach (var file in Directory.GetFiles(Folder)) File.Delete(file);
        // Without pooling, disposing the connection closes the file, so no handle is left open
        // when the server moves it.
        await using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            await other.OpenAsync(Cancel);
            await using var command = new SqliteCommand(statement, other);
            await command.ExecuteNonQueryAsync(Cancel);
        }
        var damaged = await File.ReadAllBytesAsync(path, Cancel);

        await Start();
        Assert.Equal([path + ".damaged-1"], SetAside);
        Assert.Equal(damaged, await File.ReadAllBytesAsync(SetAside[0], Cancel));
        var again = await Login("Ann");
        Assert.Equal(1000, Held(again).Gold);
        // The second start must accept the database made by the first: the list of set-aside files
        // does not grow, and the session from before still works.
        await Restart();
        Assert.Single(SetAside);
        await again.Ok("users/get");
    }

    /// <summary>
    /// The host must carry the right port and be one of the accepted names in any letter case. The
    /// origin may be absent, but if present it must match in scheme, name and port; the text "null"
    /// counts as a foreign origin.
    /// </summary>
    [Theory]
    [InlineData("evil.example", null, false)]
    [InlineData("evil.example:{port}", null, false)]
    [InlineData("127.0.0.1", null, false)]
    [InlineData("[::1]:{port}", null, false)]
    [InlineData("127.0.0.1:{port}", "http://evil.example", false)]
    [InlineData("127.0.0.1:{port}", "http://127.0.0.1:{port}.evil.example", false)]
    [InlineData("127.0.0.1:{port}", "https://127.0.0.1:{port}", false)]
    [InlineData("127.0.0.1:{port}", "null", false)]
    [InlineData("127.0.0.1:{port}", "http://127.0.0.1:{port}", true)]
    [InlineData("LocalHost:{port}", "http://localhost:{port}", true)]
    public async Task Only_the_servers_own_address_and_pages_may_speak_to_it(string host, string? origin, bool answered)
    {
        // The port is known only once the server runs, so the attribute data carries a placeholder
        // for it.
        string Port(string text) => text.Replace("{port}", $"{Server.ApiAddress.Port}");

        // Removing the account leaves a trace, so the check below can tell a request that was
        // refused before it acted from one that acted and was then refused: -4 means the account
        // is gone, 0 that it is untouched.
        var status = await Ann.PostAs(Port(host), origin is null ? null : Port(origin), "users/cancellation");

        Assert.Equal(answered ? HttpStatusCode.OK : HttpStatusCode.Forbidden, status);
        Assert.Equal(answered ? -4 : 0, await Ann.Code("users/get"));
    }

    [Fact]
    public async Task Addresses_are_built_from_where_the_server_listens_whatever_name_it_was_reached_by()
    {
        var root = $"http://127.0.0.1:{Server.ApiAddress.Port}/";
        // This client takes over Ann's id and session, so only the host name in the request
        // differs.
        var byName = new WireClient(Http, () => new Uri($"http://localhost:{Server.ApiAddress.Port}/api/"))
        {
            Id = Ann.Id,
            Session = Ann.Session,
        };
        Assert.StartsWith(root, (await byName.Ok("users/get")).Text("avatar"));
    }

    [Fact]
    public async Task A_removed_account_is_gone_and_its_code_starts_afresh()
    {
        await Ann.Set(TestSetting.Gold, 500);
        await Ann.Ok("users/cancellation");
        await Ann.Ok("users/cancellation"); // Re-sent after a lost reply.

        Assert.Equal(-4, await Ann.Code("users/get"));
        // Removal clears the player's ledger as well, and the next login with the same code gets a
        // new id with a new starting balance.
        Assert.Empty(Server.LedgerOf(Ann.Id));
        var again = await Login("Ann");
        Assert.NotEqual(Ann.Id, again.Id);
        Assert.Equal(1000, Held(again).Gold);
    }

    /// <summary>
    /// In order: another content type, a multipart type without a boundary, a multipart body that
    /// ends early, broken percent escapes, and a charset that is not accepted. Each must end in an
    /// ordinary reply with code -1.
    /// </summary>
    [Theory]
    [InlineData("application/json", "{}")]
    [InlineData("multipart/form-data", "no boundary")]
    [InlineData("multipart/form-data; boundary=b", "--b\r\ncut off")]
    [InlineData("application/x-www-form-urlencoded", "%00=%ff&&==&a=%")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", "a=1")]
    public async Task A_body_that_is_no_form_is_refused(string type, string body)
    {
        var content = new StringContent(body, MediaTypeHeaderValue.Parse(type));
        await Ann.Send("users/get", content).Has("error_code=-1");
    }

    /// <summary>A caller still sending a large body reads the refusal: the server does not close on it meanwhile.</summary>
    [Theory]
    [InlineData(65, false)]
    [InlineData(65, true)]
    [InlineData(900, false)]
    public async Task A_body_larger_than_any_request_needs_is_refused_as_too_large(int kilobytes, bool multipart)
    {
        // The smaller token is 65 * 1024 = 66,560 characters, the larger 921,600; the limit must
        // lie below the first in both encodings.
        var reply = await Ann.Post("users/get", $"token={new string('x', kilobytes * 1024)}", multipart);
        Assert.Equal((-1, "请求内容太大"), (reply.Int("error_code"), reply.Text("error_reason")));
    }

    /// <summary>The fixture fails the test if the server meets a fault of its own.</summary>
    [Theory]
    [InlineData("cashs/depositWithdraw", "income_type=7 type=19 gold=1 cash=1 item_type=9 item_index=1 tb_no=3 tb1=1")]
    [InlineData("cashs/depositWithdraw", "income_type=7 type=1 gold=1 cash=1 menu_no=1 menu_status=2")]
    [InlineData("cashs/depositWithdraw", "income_type=40 type=42 gold=1 cash=1")]
    [InlineData("shop/itemsUpdate", "type=1 lv=1 tb6=20")]
    [InlineData("users/custsAndLvUpdate", "num=1")]
    [InlineData("withdrawal/doWithdrawal", "type=2 sub_type=0 wallet_type=0 amount=8000")]
    [InlineData("withdrawal/doWithdrawal", "type=3 sub_type=1 wallet_type=0 amount=4000")]
    [InlineData("newers/newUserSevenDay", "act=finish day=1 cash=3000")]
    [InlineData("newers/newUserTenDay", "type=finish index=0")]
    [InlineData("weixin/wxAuthLogin", "auth_code=Bob inv_code=abc")]
    [InlineData("test/test", "type=1 num=5")]
    [InlineData("no/such/path", "a=1")]
    public async Task Junk_in_any_field_gets_an_answer_and_leaves_a_readable_player(string path, string fields)
    {
        // Besides empty and negative values, the list has the largest 32-bit integer, a number
        // beyond it, one too large for a double, a quote that would end an SQL string, and a
        // character outside the basic plane.
        string[] junk = ["", "0", "-1", "7", "2147483647", "99999999999", "1e999", "NaN", "';--", "😀", "zzzzzzzzzzzzzzzz"];
        // One field at a time gets a junk value appended while the others stay valid, so the
        // request gets past the checks on those. The reply's code is not looked at; an answer has
        // to come.
        foreach (var name in fields.Split(' ').Select(field => field.Split('=')[0]))
            foreach (var value in junk) await Ann.Post(path, $"{fields} {name}={value}");

        // Reading the player back shows whether an accepted value has overflowed or left something
        // that can no longer be read as a number.
        Assert.True((await Ann.Ok("users/get")).Int("custs") >= 0);
        Assert.True((await Ann.Ok("tasks/get")).Int("today_topup_income") >= 0);
    }

    [Fact]
    public async Task Every_address_handed_out_is_served_also_after_the_port_changed()
    {
        await Restart();
        var config = await Ann.Ok("appconfig/gets");
        var buttons = config.Rows("menus");
        Assert.Equal(Enumerable.Range(1, 12), buttons.Select(button => button.Has("status=1").Int("btn_type")).Order());

        // Of the twelve buttons, 11 and 12 are the ones whose link and picture are fetched.
        var links = buttons.Where(button => button.Int("btn_type") > 10);
        string[] addresses =
        [
            .. links.SelectMany(link => new[] { link.Text("url"), link.Text("img_url") }),
            config["banners"]![0]!.Text("img_url"), config["banners"]![0]!.Text("redirect_url"), config["shares"]!.Text("url"),
            config.Text("online") + "?user_id=1", (await Ann.Ok("users/get")).Text("avatar"), "/m/agreement", "/m/privacy",
        ];
        // An absolute address replaces the base given to Uri, so one that still carried the port
        // from before the restart would fail here; a relative one is resolved against the current
        // port.
        foreach (var address in addresses)
            Assert.Matches("^<(svg|!DOCTYPE)", await Http.GetStringAsync(new Uri(Server.ApiAddress, address), Cancel));
        // An unknown picture gives 404, so the successes above do not come from a page served for
        // every path.
        using var missing = await Http.GetAsync(new Uri(Server.ApiAddress, "/pictures/none.svg"), Cancel);
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
    }
}
