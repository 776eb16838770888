using Ambrel.Core;

namespace Ambrel.Server;

public static partial class AmbrelUserHttpHelper
{
    /// <summary>Logs in with the host's authorisation code, and passes on a pending invitation.</summary>
    public static void Register(string auth_code, Action<bool, string>? callback)
    {
        var form = new Form { { "auth_code", auth_code } };
        form.AddUnlessEmpty("prov", AmbrelUserHelper.PROVINCE);
        form.AddUnlessEmpty("city", AmbrelUserHelper.CITY);
        if (AmbrelUserHelper.copyInvCodes is { code.Length: > 0, type.Length: 0 } invitation)
        {
            form.Add("inv_id", Util.BaseConvertToNumber(invitation.inv_code));
            form.Add("code_at", invitation.at);
            form.Add("inv_code", invitation.inv_code);
        }
        form.AddUnlessEmpty("promote", AmbrelUserHelper.copyDatingCodes?.inv_code);
        PostWithRefusal<AmbrelUser>("weixin/wxAuthLogin", form, reply =>
        {
            // Without its player or session the account could not be reached, and every request would be refused.
            if (reply == null || reply is { IsRefusal: false } and ({ sid: "" } or { id: <= 0 }))
                callback?.Invoke(false, "登陆失败:1");
            else if (TakePlayer(reply))
                callback?.Invoke(true, "登陆成功！");
            else
                callback?.Invoke(false, reply.error_reason);
        });
    }

    /// <summary>
    /// Replaces the player record with the server's; true means that a fresh one has just been stored. On the stored play
    /// day the callback also gets false at once. A refusal opens the system tip and ends the caller's chain.
    /// </summary>
    public static void UserSync(Action<bool>? callback = null)
    {
        if (TimeHelper.TM1970() == AmbrelUser.PlayTM)
            callback?.Invoke(false);
        PostWithRefusal<AmbrelUser>("users/get", null, reply =>
        {
            if (reply == null || TakePlayer(reply))
                callback?.Invoke(reply != null);
        });
    }

    public static void CustsAndLvUpdate(CUSTS_LV_OR_LV_REWARD type, int lv, int num, Action<bool>? callback = null)
    {
        var form = new Form { { "type", type }, { "types", type.ToString().ToLowerInvariant() }, { "num", num }, { "lv", lv } };
        Fetch<AmbrelUser>("users/custsAndLvUpdate", form, AmbrelUser.UpdateData, callback);
    }

    sealed class Removal { public bool InFlight; }

    /// <summary>Whether a removal is still on its way: a login meanwhile could get back the account it removes.</summary>
    public static bool IsRemoving => App.Current.State<Removal>().InFlight;

    /// <summary>Removes the account. The request outlives the logout that follows it.</summary>
    public static void Cancellation(Action<bool>? callback = null)
    {
        var removal = App.Current.State<Removal>();
        removal.InFlight = true;
        void Answered(string text)
        {
            removal.InFlight = false;
            callback?.Invoke(BaseModel.Accepted<BaseModel>(text) != null);
        }
        Send(NewRequest("users/cancellation", null, Answered, pinPlayer: true) with
        {
            AnswersAnyone = true,
            GaveUp = () => removal.InFlight = false,
        });
    }

    /// <summary>Names the player's inviter. A refusal comes with the server's reason, which is empty for an unreadable reply.</summary>
    public static void BindCode(string code, Action<bool, string>? callback) =>
        PostWithRefusal<BaseModel>("Invites/bindingCode", new Form { { "inv_code", code }, { "code_at", "" } },
            reply => callback?.Invoke(reply is { IsRefusal: false }, reply?.error_reason ?? ""));

    /// <summary>The withdrawal history, as the reply's text.</summary>
    public static void GetWithdrawalList(Action<string>? callback) => HttpMethod("Withdrawal/get", null, callback);

    /// <summary>The help page's questions and answers, as the reply's text.</summary>
    public static void UserinfoHelper(Action<string>? callback) => HttpMethod("hot_issues/get", null, callback);

    /// <summary>Asks for the next ad decision. Any readable reply is one, whatever its code: a ban may come as a refusal.</summary>
    public static void GetAd(int ad_index, string frc, string type, Action<NewADData?>? callback) =>
        PostWithRefusal<NewADData>("adsource/get", new Form
        {
            { "ad_index", ad_index },
            { "frc", frc },
            { "type", type },
            { "ad_num", TasksData.TodayAD },
            { "start_num", Own.start_num++ },
        }, reply => callback?.Invoke(reply));

    /// <summary>Reports a risk-control token. The reply means nothing.</summary>
    public static void AliyunAntiCheating(string token, int num_tot) =>
        HttpMethod("devices/alisaf", new Form
        {
            { "token", token },
            { "type", MainScreen.ali_type },
            { "num", MainScreen.ali_ad_num },
            { "num_tot", num_tot },
        }, null);

    /// <summary>The developer panel's request to change the player on the server.</summary>
    public static void Test(SET_TEST_DATA type, int num, Action<bool>? callback = null) =>
        Fetch<AmbrelUser>("test/test", new Form { { "type", type }, { "num", num }, { "lv", AmbrelUser.LV } }, player =>
        {
            Toast.Show("设置成功！");
            AmbrelUser.UpdateData(player);
        }, callback);

    static bool TakePlayer(AmbrelUser reply)
    {
        if (reply.IsRefusal)
            reply.ShowSystemTip();
        else
            AmbrelUser.UpdateData(reply);
        return !reply.IsRefusal;
    }
}
