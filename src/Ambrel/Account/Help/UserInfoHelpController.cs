/*
 * Shows a list of questions that is asked for again at each Show. The dialog becomes active at
 * once, but its rows are drawn only when the reply arrives. An accepted reply with at least one
 * question replaces the list in State; after any other reply the list already there is drawn,
 * which at first is the built-in one.
 */
using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Account;

public sealed class UserHelp
{
    public string title = "", content = "", link = "";

    /// <summary>The feature that the answer's button opens.</summary>
    public USER_ACT_TYPE type;
}

public sealed class HelpData : BaseModel
{
    public List<UserHelp> hot_issues = [];
}

/// <summary>Questions and answers: the server's, or else the built-in ones.</summary>
public sealed class UserInfoHelpController : OneTimeDialog
{
    /// <summary>Room below the rows for one of them to unfold.</summary>
    const float SpareHeight = 200;

    /// <summary>
    /// Fetched through the app and not held in a dialog field, so a later dialog can start from the
    /// last accepted list.
    /// </summary>
    sealed class State { public List<UserHelp> contentList = BuiltIn(); }

    public required Node panel { get; init; }

    public static UserInfoHelpController Get => Single<UserInfoHelpController>();

    public static void JoinInQQGroup()
    {
        BrowserOpener.OpenOutside(Phone.Settings.QqGroupPage, "官方QQ群");
        AppController.GAEvent(AppController.click_ambrel_joinQQteam);
    }

    public override void Show()
    {
        Active = true;
        AmbrelUserHttpHelper.UserinfoHelper(reply =>
        {
            var state = App.Current.State<State>();
            if (BaseModel.Accepted<HelpData>(reply) is { hot_issues.Count: > 0 } help)
                state.contentList = help.hot_issues;
            // The list is stored before this check, so a reply that comes after the dialog is gone
            // still counts, but nothing is drawn into destroyed nodes.
            if (!IsDestroyed)
                Draw(state.contentList);
        });
    }

    static List<UserHelp> BuiltIn() =>
    [
        new() { title = "1.作弊问题", content = "您好，一般都是手机上安装作弊软件（比如按键精灵之类，脚本之类等）或者之前玩的游戏有作弊行为，这些用户都不能正常使用哦!" },
        new() { title = "2.提现问题", content = "只要完成页面提示的要求都可以立即到账，如果没有完成建议先完成任务要求哦!" },
        new() { title = "3.联系我们", content = "添加官方QQ群需要备注您的邀请码和需要咨询的问题，等待客服审核，由于审核量比较大，申请时间会比较长可能会遗漏一部分用户，超过7天没有通过，您可以重新申请哦!" },
        new() { title = "4.邀请好友", content = "当您邀请朋友时，记得让朋友注册2天内填写邀请码，否则时间过长无法补填邀请码，当你的朋友餐厅等级达到3级并且成功提现一次才能成为您的有效好友哦!" },
    ];

    void Draw(List<UserHelp> questions)
    {
        // Without this, a second Show would add its rows below the old ones.
        DestoryChilds(panel);
        panel.SetHeight(questions.Count * HelpItem.FoldedHeight + SpareHeight);
        foreach (var question in questions)
            Templates.Create(nameof(HelpItem), panel)!.Get<HelpItem>()!.Init(question);
    }
}
