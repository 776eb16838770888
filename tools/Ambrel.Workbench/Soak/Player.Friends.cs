using System.Text.Json.Nodes;
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Workbench;

// Friends who join by the player's invitation, each on a phone and an account of their own.
sealed partial class Player
{
    /// <summary>Each comes once, on a day of their own, and a month of play meets them all.</summary>
    static readonly string[] Friends = ["海边的阿狸", "爱吃小笼包的企鹅先生", "晚风", "橘子汽水", "小熊软糖", "阿福"];

    int friends;
    DateOnly lastFriend;

    /// <summary>
    /// Now and then, and most often while the player looks at their invitation, a friend binds its code, opens a
    /// restaurant, withdraws once so as to count for the player, and earns cash, tapping as their own player would. This
    /// game hears of what they bring only from the server's answers.
    /// </summary>
    void BringAFriend()
    {
        var today = DateOnly.FromDateTime(game.World.Clock.Now.Date);
        if (friends == Friends.Length || lastFriend == today || random.Next(IsInvitingFriends() ? 6 : 400) > 0
            || !game.Network.IsIdle || AmbrelUser.User is not { } mine)
            return;
        lastFriend = today;
        var (name, code, yuan) = (Friends[friends], Util.GetInvCode(), random.Next(3, 100));
        var seed = game.Options.Seed + 1_299_709 * ++friends;
        books.Befriend(name, () =>
        {
            using var friend = Game.InRestaurant(new() { World = game.World, Nickname = name, Seed = seed });
            if (!Bind(friend, code, mine.id) || !CountFor(friend))
                return 0;
            var before = friend.Server.CashTotal;
            friend.Give(SET_TEST_DATA.TEST_CASH, yuan);
            return friend.Server.CashTotal - before;
        });
    }

    bool IsInvitingFriends() => game.Shows<InviteExController>() || game.Shows<WalletInviteController>();

    /// <summary>By the invitation screen; false, with the server's reason in the diary, when it refuses.</summary>
    bool Bind(Game friend, string code, long inviter)
    {
        friend.Tap("邀请");
        friend.Settle();
        friend.Tap(friend.WaitFor<InviteExController>(), "填写邀请码");
        var panel = friend.WaitFor<EditInviteCodeController>();
        friend.Type(panel.codeInput, code);
        friend.Tap(panel.bindBtn);
        friend.Settle();
        var answer = friend.Network.To("Invites/bindingCode").LastOrDefault()?.Answer?.Text;
        if (friend.Server.Inviter == inviter)
        {
            friend.Tap("Back");
            friend.Until(() => !friend.Shows<InviteExController>());
            return true;
        }
        if (BaseModel.Accepted<BaseModel>(answer) != null)
            throw new Finding($"A friend binds the code {code} of {inviter}, and the server accepts it but binds nothing: "
                + answer);
        return Refused("binds the code", answer);
    }

    /// <summary>A friend counts for the inviter from their first withdrawal at level 3 on.</summary>
    bool CountFor(Game friend)
    {
        friend.Give(SET_TEST_DATA.TEST_CUSTS, 101);
        friend.Give(SET_TEST_DATA.TEST_CASH, 1);
        var cash = friend.Server.Cash;
        friend.Tap("提现");
        friend.Settle();
        friend.Tap("立即提现");
        friend.Settle();
        var answer = friend.Network.To("withdrawal/doWithdrawal").LastOrDefault()?.Answer?.Text;
        if (BaseModel.Accepted<BaseModel>(answer) == null)
            return Refused("withdraws", answer);
        if (friend.Server.Cash >= cash)
            throw new Finding($"A friend withdraws, and the server accepts it but takes nothing from {cash}: {answer}");
        return true;
    }

    bool Refused(string act, string? answer)
    {
        diary.Note($"a friend is refused as they {act}: {answer}");
        diary.Count("a friend", answer == null ? $"sends nothing as they {act}"
            : $"is refused \"{JsonNode.Parse(answer)?["error_reason"]}\" as they {act}");
        return false;
    }
}
