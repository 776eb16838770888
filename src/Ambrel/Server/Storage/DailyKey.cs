namespace Ambrel.Server;

/// <summary>
/// A store key made from the local date, and perhaps the user id: <c>new DailyKey(day => $"seen_{day:yyyyMMdd}")</c>.
/// The text is made again only when one of the two changes, so it can be read every frame.
/// </summary>
public sealed class DailyKey(Func<DateTime, string> make)
{
    sealed class Made : Dictionary<DailyKey, (DateTime Day, long Uid, string Key)>;

    public string Today
    {
        get
        {
            var (day, uid, all) = (Clock.Now.Date, AmbrelUser.Uid, App.Current.State<Made>());
            if (!all.TryGetValue(this, out var made) || made.Day != day || made.Uid != uid)
                all[this] = made = (day, uid, make(day));
            return made.Key;
        }
    }
}
