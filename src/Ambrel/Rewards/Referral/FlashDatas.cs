using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>One line about another player's reward.</summary>
public sealed class FlashData
{
    public string name = "", avatar = "";

    /// <summary>The whole line.</summary>
    public string note = "";

    public int created_at;
}

/// <summary>The feed of the running lines on the invitation screen and in the seven-day event.</summary>
public sealed class FlashDatas : BaseModel
{
    static readonly KeptRecord<FlashDatas> Kept = new(nameof(FlashDatas));

    sealed class State { public int Position; }

    public List<FlashData> newer_flashs = [], inv_flashs = [];
    public string update_time = "";
    public int day;

    public static FlashDatas Data => Kept.Value ?? Kept.Save(new FlashDatas());

    /// <summary>Fetches and keeps the feed. A refusal gives null and leaves the kept one.</summary>
    public static void GetFlashs(Action<FlashDatas?>? callback) =>
        AmbrelUserHttpHelper.Post<FlashDatas>("appconfig/getFlashs", new Form { { "inid", AmbrelUser.Uid } }, reply =>
        {
            if (reply != null)
                Kept.Save(reply);
            callback?.Invoke(reply);
        });

    /// <summary>An invitation line at random; null when the feed has none.</summary>
    public static FlashData? GetFlash()
    {
        var (lines, state) = (Data.inv_flashs, App.Current.State<State>());
        if (lines.Count == 0)
            return null;
        if (state.Position >= lines.Count)
            state.Position = 0;
        var drawn = Chance.Range(0, lines.Count);
        if (drawn == state.Position)
            drawn = Chance.Range(0, lines.Count);
        state.Position = drawn + 1;
        return lines[drawn];
    }
}
