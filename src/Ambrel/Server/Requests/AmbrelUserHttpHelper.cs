using System.Collections.Frozen;
using Ambrel.Core;

namespace Ambrel.Server;

/// <summary>The one road to the game server: signed form posts, re-sent on the least-failed base address.</summary>
public static partial class AmbrelUserHttpHelper
{
    /// <summary>Told when an answer for the player who asked has come, before the request's callback runs.</summary>
    public static readonly Message Answered = new("RequestAnswered");

    const int MostResends = 3;
    static readonly TimeSpan AttemptTimeout = TimeSpan.FromSeconds(5);

    sealed class State
    {
        /// <summary>Failures of each path since its last success.</summary>
        public readonly Dictionary<string, int> ip_dic = [];

        public int start_num, requests;
    }

    /// <summary>
    /// Whether a request of this player has been given up since the last answer: the server may have done what it asked,
    /// unheard. The player and the shop are fetched at the next answer, so that the game agrees with the server by itself.
    /// </summary>
    sealed class GivenUp { public bool Unanswered; }

    /// <summary>
    /// The requests of this player that change its records on the server, and whether a record has been taken that the
    /// server may have made before one of them reached it. Such a record lacks what the game has booked meanwhile, so it
    /// is fetched again once they have all been answered: a record asked for then holds every one that was accepted.
    /// </summary>
    sealed class Bookings
    {
        public int Sent, OnTheirWay;

        /// <summary>For each record, whether it may lack a booking, and whether a fetch of it is on its way.</summary>
        public readonly bool[] Behind = new bool[4], Asked = new bool[4];
    }

    enum Record { None, Player, Shop, Dishes }

    /// <summary>Told when the dish list may lack a booking, which the dishes' owner fetches again.</summary>
    public static readonly Message DishesOwed = new(nameof(DishesOwed));

    /// <summary>
    /// Whether an answer holds a dish list that the game can take. The dishes' owner, who alone knows the list's bounds,
    /// sets it; a list that only its owner finds unreadable is owed like any other.
    /// </summary>
    public static Func<string?, bool> TakesDishList
    {
        get => App.Current.State<DishListReader>().Takes;
        set => App.Current.State<DishListReader>().Takes = value;
    }

    sealed class DishListReader { public Func<string?, bool> Takes = answer => BaseModel.Accepted<BaseModel>(answer) != null; }

    static readonly FrozenSet<string> Booking =
        FrozenSet.Create("cashs/depositWithdraw", "withdrawal/doWithdrawal", "users/custsAndLvUpdate", "shop/itemsUpdate");

    static readonly FrozenDictionary<string, Record> Replacing = new Dictionary<string, Record>
    {
        ["users/get"] = Record.Player,
        ["users/custsAndLvUpdate"] = Record.Player,
        ["test/test"] = Record.Player,
        ["withdrawal/doWithdrawal"] = Record.Player,
        ["shop/get"] = Record.Shop,
        ["shop/itemsUpdate"] = Record.Shop,
        ["menus/get"] = Record.Dishes,
    }.ToFrozenDictionary();

    /// <summary>The fetches of a whole record, by which the game takes every booking that the server holds.</summary>
    static readonly FrozenDictionary<string, Record> Whole =
        new Dictionary<string, Record>
        {
            ["users/get"] = Record.Player,
            ["shop/get"] = Record.Shop,
            ["menus/get"] = Record.Dishes,
        }.ToFrozenDictionary();

    sealed record Request(string Api, Form? Param, Action<string>? Callback, Form? PinnedPlayer, int Generation)
    {
        /// <summary>The answer is told even after a logout. It must store nothing.</summary>
        public bool AnswersAnyone { get; init; }

        /// <summary>Runs when the last attempt has failed, since a request that is given up never calls back.</summary>
        public Action? GaveUp { get; init; }

        /// <summary>
        /// The same on every attempt, so that a server can tell a re-send from a second coin of the same worth.
        /// </summary>
        public string Key { get; } = $"{TimeHelper.GetTimeStamp10()}-{++Own.requests}";

        public bool PlayerHasLeft => Generation != PlayerState.Generation;

        public bool IsBooking { get; init; }

        /// <summary>How many bookings had been sent when this left, and whether any of the others was on its way.</summary>
        public (int Sent, bool OthersOnTheirWay) BookingsBefore { get; init; }
    }

    static State Own => App.Current.State<State>();

    /// <summary>Posts, and calls back with the accepted record, or with null for a refusal or an unreadable reply.</summary>
    public static void Post<T>(string api, Form? param, Action<T?>? callback, bool pinPlayer = false) where T : BaseModel =>
        HttpMethod(api, param, text => callback?.Invoke(BaseModel.Accepted<T>(text)), pinPlayer);

    /// <summary>Posts, gives an accepted record to <paramref name="apply"/>, then tells the caller if there was one.</summary>
    public static void Fetch<T>(string api, Form? param, Action<T> apply, Action<bool>? callback) where T : BaseModel =>
        Post<T>(api, param, reply =>
        {
            if (reply != null)
                apply(reply);
            callback?.Invoke(reply != null);
        });

    /// <summary>For callers that show the server's reason: a refusal arrives as its record, and null means unreadable.</summary>
    public static void PostWithRefusal<T>(string api, Form? param, Action<T?> callback) where T : BaseModel =>
        HttpMethod(api, param, text => callback(BaseModel.Read<T>(text)));

    /// <summary>
    /// Posts, and calls back with the reply's text on the main loop. A request that is given up, or whose player has logged
    /// out meanwhile, never calls back.
    /// </summary>
    /// <param name="pinPlayer">Keeps re-sending after a logout, under the user id and session id of this moment.</param>
    public static void HttpMethod(string? api, Form? param, Action<string>? callback, bool pinPlayer = false)
    {
        if (!string.IsNullOrEmpty(api))
            Send(NewRequest(api, param, callback, pinPlayer));
    }

    static Request NewRequest(string api, Form? param, Action<string>? callback, bool pinPlayer)
    {
        var bookings = PlayerState.Of<Bookings>();
        var (isBooking, othersOnTheirWay) = (Booking.Contains(api), bookings.OnTheirWay > 0);
        if (isBooking)
            (bookings.Sent, bookings.OnTheirWay) = (bookings.Sent + 1, bookings.OnTheirWay + 1);
        if (Whole.TryGetValue(api, out var record))
            bookings.Asked[(int)record] = true;
        return new(api, param, callback,
            pinPlayer ? new Form { { "uid", AmbrelUser.Uid }, { "sid", AmbrelUser.Sid } } : null, PlayerState.Generation)
        {
            IsBooking = isBooking,
            BookingsBefore = (bookings.Sent, othersOnTheirWay),
        };
    }

    static void Send(Request request)
    {
        var ip = Constant.IP;
        var isFullAddress = request.Api.Contains("http://") || request.Api.Contains("https://");
        try
        {
            var call = new HttpCall(isFullAddress ? request.Api : ip + request.Api)
            {
                Form = SignedFields(request),
                Headers = [new("Content-Type", "text/html; charset=utf-8"), new("Idempotency-Key", request.Key)],
                Timeout = AttemptTimeout,
            };
            Http.Send(call, answer => Complete(request, ip, answer));
        }
        catch (Exception exception)
        {
            App.Current.Host.Log.Error(exception.Message);
        }
    }

    static KeyValuePair<string, string>[] SignedFields(Request request)
    {
        var fields = BaseModel.GetCommonHttpFields();
        foreach (var (key, value) in request.PinnedPlayer ?? [])
            fields[key] = value;
        foreach (var (key, value) in request.Param ?? [])
            fields.TryAdd(key, value);
        fields["h"] = Util.GetAppSignEx(fields);
        return [.. fields.Where(field => field.Value != null).Select(field => KeyValuePair.Create(field.Key, field.Value!))];
    }

    static void Complete(Request request, string ip, HttpAnswer answer)
    {
        // After a logout the overlay, the records and the session all belong to someone else.
        var isCurrent = !request.PlayerHasLeft;
        if (isCurrent)
            App.Current.Tell(Answered);
        if (answer.Succeeded && answer.Text is var text && text.Contains("error_reason"))
        {
            SetApinum(request.Api);
            if (isCurrent)
                Arrive(request);
            if (isCurrent || request.AnswersAnyone)
                request.Callback?.Invoke(text);
            if (isCurrent)
            {
                Settle(request, text);
                CatchUp();
            }
        }
        else if (isCurrent || request.PinnedPlayer != null)
        {
            if (CheckDic(request.Api))
            {
                if (isCurrent)
                {
                    PlayerState.Of<GivenUp>().Unanswered = true;
                    Arrive(request);
                    Settle(request, null);
                }
                request.GaveUp?.Invoke();
                return;
            }
            Constant.IP = ip;
            Send(request);
        }
    }

    /// <summary>Counts a request of the current player as done, before its callback sends anything.</summary>
    static void Arrive(Request request)
    {
        var bookings = PlayerState.Of<Bookings>();
        if (request.IsBooking)
            bookings.OnTheirWay--;
        if (Whole.TryGetValue(request.Api, out var record))
            bookings.Asked[(int)record] = false;
    }

    /// <summary>
    /// Takes note of what a request of the current player leaves unknown, given its answer's text, or null when it was
    /// given up; and once no booking is on its way, fetches again each record that may lack one, until the game has taken
    /// one that holds them all.
    /// </summary>
    static void Settle(Request request, string? answer)
    {
        var bookings = PlayerState.Of<Bookings>();
        // The server may hold what the game took back, or not hold what it kept.
        if (request.IsBooking && BaseModel.Accepted<BaseModel>(answer) == null)
            bookings.Behind.AsSpan(1).Fill(true);
        if (Replacing.GetValueOrDefault(request.Api) is var record and not Record.None)
        {
            // What the game could not take changed nothing, and an answer that it could not take leaves a fetch of the
            // whole record owed, which waits for the next answer. One that was given up is fetched as every such request is.
            if (!IsTaken(record, answer))
            {
                if (answer != null && Whole.ContainsKey(request.Api))
                    bookings.Behind[(int)record] = true;
                return;
            }
            var (sent, othersOnTheirWay) = request.BookingsBefore;
            var isBehind = othersOnTheirWay || sent != bookings.Sent;
            if (isBehind || Whole.ContainsKey(request.Api))
                bookings.Behind[(int)record] = isBehind;
        }
        if (bookings.OnTheirWay > 0 || AmbrelUser.User == null)
            return;
        if (bookings.Behind[(int)Record.Player] && !bookings.Asked[(int)Record.Player])
            UserSync();
        if (bookings.Behind[(int)Record.Shop] && !bookings.Asked[(int)Record.Shop])
            AmbrelShop.Get();
        if (bookings.Behind[(int)Record.Dishes] && !bookings.Asked[(int)Record.Dishes])
            App.Current.Tell(DishesOwed);
    }

    static bool IsTaken(Record record, string? answer) => record switch
    {
        Record.Player => BaseModel.Accepted<AmbrelUser>(answer) != null,
        Record.Shop => BaseModel.Accepted<AmbrelShop>(answer) != null,
        _ => TakesDishList(answer),
    };

    static void CatchUp()
    {
        var givenUp = PlayerState.Of<GivenUp>();
        if (!givenUp.Unanswered || AmbrelUser.User == null)
            return;
        givenUp.Unanswered = false;
        UserSync();
        AmbrelShop.Get();
    }

    /// <summary>Counts a failure of a path; true when the request is to be given up.</summary>
    static bool CheckDic(string api)
    {
        var failures = Own.ip_dic.GetValueOrDefault(api);
        if (failures >= MostResends)
            return true;
        Own.ip_dic[api] = failures + 1;
        return false;
    }

    static void SetApinum(string api) => Own.ip_dic.Remove(api);
}
