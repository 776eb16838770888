/*
 * Speaks the server's form protocol for the tests. Post signs a form, and Send checks the
 * transport and parses the JSON reply. Code and Ok build on Post: the first returns the error
 * code, the second asserts that it is 0. Login in ServerTest fills in Id and Session, which signed
 * forms then carry. The extensions in WireReplies read replies and compare them with expected
 * fields.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Ambrel.Tests.LocalServer;

/// <summary>Posts signed forms, written "a=1 b=2", without any of the game's code. A bare name is signed but not sent.</summary>
public sealed class WireClient(HttpClient http, Func<Uri> api)
{
    /// <summary>
    /// Counts the forms signed so far. It goes out as tz and, through Book and Withdraw, as data,
    /// which keeps otherwise equal transactions apart.
    /// </summary>
    int sent;

    public long Id { get; set; } = -1;
    public string Session { get; set; } = "";

    /// <summary>
    /// Needs a logged-in client, since the digits are taken from a positive number. Id 1 gives 366
    /// = 10 * 36 + 6, which is "a6".
    /// </summary>
    public string InvitationCode => Base36(Id * 366);

    public async Task<JsonNode> Post(string path, string fields = "", bool multipart = false)
    {
        var present = Signed(fields);
        if (!multipart) return await Send(path, new FormUrlEncodedContent(present));
        var parts = new MultipartFormDataContent();
        foreach (var (name, value) in present) parts.Add(new StringContent(value!), name);
        return await Send(path, parts);
    }

    /// <summary>Posts under another Host header, and with an Origin when one is given, as a web page would.</summary>
    public async Task<HttpStatusCode> PostAs(string host, string? origin, string path, string fields = "")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(api(), path))
        {
            Content = new FormUrlEncodedContent(Signed(fields)),
            Headers = { Host = host },
        };
        if (origin != null) request.Headers.Add("Origin", origin);
        using var response = await http.SendAsync(request);
        return response.StatusCode;
    }

    public async Task<JsonNode> Send(string path, HttpContent body)
    {
        using var response = await http.PostAsync(new Uri(api(), path), body);
        // A refusal also comes as HTTP 200, with its error_code in the body, so another status
        // fails the test.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        Assert.NotNull(reply["error_reason"]);
        return reply;
    }

    public async Task<int> Code(string path, string fields = "") => (await Post(path, fields)).Int("error_code");

    public async Task<JsonNode> Ok(string path, string fields = "") => (await Post(path, fields)).Has("error_code=0");

    /// <summary>Posts a transaction that differs from every other, as the game's do by their running totals.</summary>
    public Task<int> Book(string fields) => Code("cashs/depositWithdraw", $"gold=0 cash=0 data={sent} {fields}");

    public Task<JsonNode> Withdraw(int channel, int subType, int kind, int amount) =>
        Post("withdrawal/doWithdrawal", $"type={channel} sub_type={subType} wallet_type={kind} amount={amount} data={sent}");

    public Task<JsonNode> Set(TestSetting setting, int number) => Ok("test/test", $"type={(int)setting} num={number}");

    public async Task Watch(int act, int times = 1)
    {
        for (var i = 0; i < times; i++) await Ok("ads/watchAds", $"act={act} status=0");
    }

    List<KeyValuePair<string, string?>> Signed(string fields)
    {
        // A later field replaces an earlier one of the same name, which lets a test override
        // Book's defaults. "a=" has an empty value and is sent; a bare "a" has null, is signed as
        // "a=" and is left out at the end.
        var all = new Dictionary<string, string?>();
        foreach (var field in $"uid={Id} sid={Session} ckey=key tz={++sent} {fields}".Trim().Split(' '))
            all[field.Split('=')[0]] = field.Split('=', 2).ElementAtOrDefault(1);
        // '!' sorts before digits and letters, while '_' sorts after the digits, so tb_no comes
        // before tb1 in the signed text.
        var sorted = all.OrderBy(field => field.Key.Replace('_', '!'), StringComparer.Ordinal);
        // The sorted fields are read before h is stored, so the signature does not cover itself.
        all["h"] = Md5(Md5(string.Join('&', sorted.Select(field => $"{field.Key}={field.Value}"))) + "keykey");
        return [.. all.Where(field => field.Value is not null)];
    }

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static string Base36(long n) => n == 0 ? "" : Base36(n / 36) + "0123456789abcdefghijklmnopqrstuvwxyz"[(int)(n % 36)];
}

/// <summary>
/// The numbers go out as type in test/test, so the order matters: Videos is 3, Customers 5 and
/// Friends 6. Some tests write them as plain numbers.
/// </summary>
public enum TestSetting { Day = 1, PlayDays, Videos, CheckInDays, Customers, Friends, SevenDayAge, Gold = 10, Yuan }

static class WireReplies
{
    public static int Int(this JsonNode reply, string name) => (int)reply[name]!;

    public static string Text(this JsonNode reply, string name) => (string)reply[name]!;

    public static List<JsonNode> Rows(this JsonNode reply, string name = "datas") =>
        [.. reply[name]!.AsArray().OfType<JsonNode>()];

    /// <summary>Asserts some of a reply's fields, written "a=1 b=2".</summary>
    public static JsonNode Has(this JsonNode reply, string expected)
    {
        // The text is rebuilt from the expected names in their order, so the comparison is exact:
        // a missing field shows as "name=", and a number has to be written as the JSON writes it.
        var names = expected.Split(' ').Select(field => field.Split('=')[0]);
        var actual = string.Join(' ', names.Select(name => $"{name}={reply[name]}"));
        Assert.True(expected == actual, $"Expected {expected}\nbut got  {actual}\nin {reply.ToJsonString()}");
        return reply;
    }

    /// <summary>
    /// Lets a check be chained to a call that is still running, so one await covers both.
    /// </summary>
    public static async Task<JsonNode> Has(this Task<JsonNode> reply, string expected) => (await reply).Has(expected);
}
