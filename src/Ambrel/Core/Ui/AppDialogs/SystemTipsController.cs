namespace Ambrel.Core;

/// <summary>An account state, as a reply's error code gives it.</summary>
public enum SYSTEM_TIP_TYPE
{
    EMPTY = 0,
    NORMAL = 1,
    UNKNOW_ERROR = -1,
    BLOCKED_ACCOUNT = -2,
    BLOCKED_DEVICE = -3,
    CANCELLATION = -4,
    UNBOUND = -5,
}

/// <summary>The blocking system tip. Once it has been shown, this run does not enter the restaurant any more.</summary>
public sealed class SystemTipsController : OneTimeDialog
{
    sealed class State { public bool IsStop; }

    public required Label info { get; init; }

    public static SystemTipsController Get => Single<SystemTipsController>();

    public static bool IsStop => App.Current.State<State>().IsStop;

    public void Show(SYSTEM_TIP_TYPE type, string? messages)
    {
        Show();
        App.Current.State<State>().IsStop = true;
        info.Text = string.IsNullOrEmpty(messages) ? DefaultText(type) : messages;
        Reveal();
    }

    public override void OnGet() => App.Current.Quit();

    // The tip's one button is the only way on, so the back key does what it says.
    public override void OnBack() => OnGet();

    // The template binds the one button itself.
    protected override void OnBegin() { }

    // Another dialog's close forgets them all, and the tip must still keep others from opening over it.
    protected override void OnUpdate() => Register();

    static string DefaultText(SYSTEM_TIP_TYPE type) => type switch
    {
        SYSTEM_TIP_TYPE.UNBOUND => "该账号已已解绑...",
        SYSTEM_TIP_TYPE.CANCELLATION => "该账号已注销,请换个新账号注册",
        SYSTEM_TIP_TYPE.BLOCKED_DEVICE or SYSTEM_TIP_TYPE.BLOCKED_ACCOUNT => "系统繁忙,当前无法登录,技术小哥正在加班加点抢修中~",
        SYSTEM_TIP_TYPE.UNKNOW_ERROR => "当前网络不佳,请重试",
        _ => "网络出现故障...",
    };
}
