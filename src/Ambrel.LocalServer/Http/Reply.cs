using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Ambrel.LocalServer.Http;

/// <summary>Writes replies: a handler's own fields beside those that every reply has.</summary>
static class Reply
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    /// <summary>An object's properties as JSON members, to which more can be added.</summary>
    public static JsonObject Fields(object fields) =>
        fields as JsonObject ?? JsonSerializer.SerializeToNode(fields, Readable)!.AsObject();

    public static string Accepted(object fields, Call call)
    {
        var reply = Fields(fields);
        reply["id"] = call.UserId;
        reply["error_code"] = 0;
        reply["error_reason"] = "";
        reply["now_at"] = call.Now.Seconds;
        return reply.ToJsonString(Readable);
    }

    public static string Refused(Refusal refusal) =>
        JsonSerializer.Serialize(new { error_code = refusal.Code, error_reason = refusal.Message }, Readable);

    /// <summary>An amount for a field that the game reads as a 32-bit integer.</summary>
    public static int Whole(double amount) => (int)Math.Min(amount, int.MaxValue);
}
