using System.Collections.Immutable;
using Ambrel.Core;

namespace Ambrel.Server;

/// <summary>The player as the server sees them. A reply replaces the record whole, so keep no reference across one.</summary>
public sealed partial class AmbrelUser : BaseModel, IBoundedRecord
{
    /// <summary>Told once the player's record has been taken in and saved.</summary>
    public static readonly Message Changed = new("PlayerChanged");

    // Apart from the device's "sid", so that a new device session cannot pass for the player's.
    const string SessionKey = "AmbrelUser_sid";

    /// <summary>Yuan for each day of the seven-day event.</summary>
    public static readonly ImmutableArray<float> sevens = [0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.5f, 100];

    static readonly KeptRecord<AmbrelUser> Kept = new("AmbrelUser");

    sealed class Boosts { public bool AutoService, IncomeX2; }

    static Boosts Running => PlayerState.Of<Boosts>();

    /// <summary>The record, or null before the first login.</summary>
    public static AmbrelUser? User
    {
        get
        {
            var user = Kept.Value;
            if (user is { sid: "" })
                user.sid = Prefs.Encrypted.GetString(SessionKey);
            return user;
        }
    }

    /// <summary>Whether a save holds the player in a form that cannot be read, which leaves the game without them.</summary>
    public static bool IsDamagedIn(SaveFile save) => Kept.IsDamagedIn(save);

    /// <summary>Whether a save holds a player.</summary>
    public static bool IsIn(SaveFile save) => Kept.IsIn(save);

    /// <summary>The record, for code that only runs while a player is logged in.</summary>
    public static AmbrelUser Current => User ?? throw new InvalidOperationException("No player is logged in.");

    /// <summary>Reads the player's session id, or before a login the device's; sets only the device's.</summary>
    public static string Sid
    {
        get => User?.sid is { Length: > 0 } sid ? sid : Prefs.Encrypted.GetString("sid");
        set => Prefs.Encrypted.SetString("sid", value);
    }

    public static bool autoService { get => Running.AutoService; set => Running.AutoService = value; }
    public static bool incomeX2 { get => Running.IncomeX2; set => Running.IncomeX2 = value; }

    public static long Uid => User?.id ?? -1;
    public static int LV => User?.lv ?? 0;
    public static int PlayTM => User?.play_tm ?? 0;
    public static int Play => User?.play ?? 0;
    public static int DAY => User?.day ?? 0;
    public static float GOLD => User?.gold ?? 0;
    public static float CASH => User?.cash ?? 0;
    public static float GOLD_TOT => User?.gold_tot ?? 0;
    public static float CASH_TOT => User?.cash_tot ?? 0;
    public static int CASH_GFS_EARNS => User?.gf_earns ?? 0;
    public static int T_CUSTS => User?.custs ?? 0;
    public static int Earns => User?.earns ?? 0;
    public static int GFS => User?.gfs ?? 0;
    public static string Avatar => User?.avatar ?? "";
    public static string Name => User?.name ?? "";

    /// <summary>
    /// The furthest that the guide counter can come: the claim of the guide cycle's last step whose level every catalogue
    /// still holds. The step after it asks for a level beyond them, and can be neither done nor claimed.
    /// </summary>
    const int GuideEnd = BaseDialogController.guide_num * ItemKinds.Levels;

    /// <summary>
    /// A level on the ladder, a guide step and a count of claimed level rewards within theirs, and no balance below 0 nor count
    /// outside 0 and the most counted. -1 rewards claimed is a count not begun.
    /// </summary>
    public bool IsWithinBounds()
    {
        ReadOnlySpan<float> amounts = [gold, cash, gold_tot, cash_tot];
        ReadOnlySpan<int> counts = [custs, ads, play, day, gfs, earns, gf_earns, gf_earns_tot, gf_earns_today];
        return lv is >= 0 and <= TopLevel && guide is >= 0 and <= GuideEnd && lv_reward >= -1 && lv_reward <= rewards.Length
            && !amounts.ContainsAnyInRange(float.NegativeInfinity, -float.Epsilon)
            && !counts.ContainsAnyExceptInRange(0, IBoundedRecord.MostCounted);
    }

    /// <summary>
    /// Takes a reply as the record, or without one saves the current record. A record of nobody, or of another player than
    /// the one logged in, is left alone. The server has not counted the customers that wait to be reported, so they stay
    /// on top of its count.
    /// </summary>
    public static void UpdateData(AmbrelUser? record = null)
    {
        if (record != null && (record.id <= 0 || User is { } current && current.id != record.id))
            return;
        if (record != null)
            record.custs = (int)Math.Min(int.MaxValue, (long)record.custs + AmbrelUserHelper.CUSTS_PACKAGE);
        Save(record ?? User);
        App.Current.Tell(Changed);
    }

    /// <summary>Takes the balance that a withdrawal left. 0 or less changes nothing.</summary>
    public static void UpdateCash(float cash)
    {
        if (cash > 0)
        {
            Current.cash = cash;
            Save(Current);
        }
    }

    /// <summary>Calls back with the number of days played, once for each new play day that the server sends.</summary>
    public static void CheckOpening(Action<int> callback)
    {
        if (User is not { } user)
            return;
        var marker = $"{user.play_tm}-{user.play}";
        if (AmbrelUserHelper.PLAY_TM == marker)
            return;
        UpdateData();
        callback(user.play);
        AmbrelUserHelper.PLAY_TM = marker;
    }

    /// <summary>Forgets the player: both stores, all that is held in memory for them, and replies still on their way.</summary>
    public static void Clean()
    {
        PlayerState.Drop();
        Prefs.DeleteAll();
        Prefs.Flush();
    }

    static void Save(AmbrelUser? record)
    {
        if (record?.sid is { Length: > 0 } sid)
            Prefs.Encrypted.SetString(SessionKey, sid);
        Kept.Save(record);
    }
}
