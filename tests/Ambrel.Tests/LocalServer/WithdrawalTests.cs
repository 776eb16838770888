/*
 * Checks the local server's withdrawals, the invitations that feed a second balance, and the page
 * that shares an invitation code. Each test moves Ann, and often a friend named Bob, into a state
 * through test settings and bookings, then reads the reply codes and the balances. One yuan is
 * 10,000 units of cash. Time passes through Wait, because withdrawals are limited by date and an
 * inviter can be bound only in the first days. ValidFriend prepares the friend that the invitation
 * tests need.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Ambrel.Tests.LocalServer;

public class WithdrawalTests : ServerTest
{
    /// <summary>
    /// The channel picks the balance that a withdrawal is taken from: the player's own cash or the
    /// share earned through friends.
    /// </summary>
    const int Account = 1, Invitation = 5;
    /// <summary>
    /// The kind of a tier must match the one on offer, or the request is refused even if index and
    /// amount are right.
    /// </summary>
    const int Lucky = 1, NewUser = 2, Level = 3, Once = 4, Unlimited = 5;

    [Fact]
    public async Task A_withdrawal_lowers_the_balance_once_and_says_that_nothing_was_paid()
    {
        await Ann.Withdraw(Account, 1, NewUser, 3000).Has("error_code=-2");
        await Ann.Set(TestSetting.Yuan, 1);

        // The same request goes out twice, as after a lost reply. Both answers say 7000, that is
        // 10,000 - 3000, and the list below has a single entry, so the second one moved nothing.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // In raw fields, type is the channel, sub_type the tier's index and wallet_type its
            // kind: here Account, 1 and NewUser.
            var reply = await Ann.Ok("withdrawal/doWithdrawal", "type=1 sub_type=1 wallet_type=2 amount=3000").Has("cash=7000");
            Assert.Contains("演示", reply.Text("success_msg"));
        }
        await Ann.Ok("wallets/get").Has("index=1 index_once=0 index_inv=0");
        Assert.Contains("演示", Assert.Single((await Ann.Ok("Withdrawal/get")).Rows()).Has("cash=3000").Text("status_text"));
        Assert.Contains("Ann", Assert.Single((await Ann.Ok("appconfig/getFlashs")).Rows("inv_flashs")).Text("note"));
    }

    [Fact]
    public async Task Tiers_go_in_order_one_a_day_and_by_their_requirements()
    {
        await Ann.Set(TestSetting.Yuan, 10);
        // The codes tell the reasons apart: -3 for an amount that is not the tier's, -6 for a tier
        // whose turn has not come or is over, and -999 for a kind that does not fit.
        await Ann.Withdraw(Account, 1, NewUser, 9000).Has("error_code=-3");
        await Ann.Withdraw(Account, 2, Level, 5000).Has("error_code=-6");
        await Ann.Withdraw(Account, 1, Once, 3000).Has("error_code=-999");
        await Ann.Withdraw(Account, 1, NewUser, 3000).Has("error_code=0");
        await Ann.Withdraw(Account, 1, NewUser, 3000).Has("error_code=-6");
        // With the first tier taken and the customers served, the day's limit is all that still
        // holds the second tier back, as the message says.
        await Ann.Set(TestSetting.Customers, 101);
        await Ann.Withdraw(Account, 2, Level, 5000).Has("error_code=-999 error_reason=余额每天只能提现一次，明天再来吧");

        Wait(days: 1);
        // 100,000 - 3000 - 5000 leaves 92,000.
        await Ann.Withdraw(Account, 2, Level, 5000).Has("error_code=0 cash=92000");

        Wait(days: 1);
        await Ann.Set(TestSetting.Videos, 5);
        await Ann.Withdraw(Account, 1, Lucky, 3000).Has("error_code=0 cash=89000");
        await Ann.Withdraw(Account, 1, Lucky, 3000).Has("error_code=-4");
        var wallet = await Ann.Ok("wallets/get");
        // These times count in days: the lucky tier was taken today, the new-user tier two days
        // ago.
        wallet.Has($"index=2 lucky_tm={wallet["now_tm"]} newer_tm={wallet.Int("now_tm") - 2}");
    }

    [Theory]
    [InlineData(Account, 7, Unlimited, 1000000, -999)]
    [InlineData(Account, 1, Lucky, 3000, -4)]
    [InlineData(Invitation, 6, Unlimited, 500000, -999)]
    public async Task A_balance_pays_once_a_date_whatever_the_clock_does(int channel, int index, int kind, int amount, int refusal)
    {
        var bob = await ValidFriend();
        // A tenth of this, 2,000,000, goes to Ann's invitation balance, enough for the three
        // payments of 500,000 in the last case.
        await bob.Book("income_type=2 type=73 cash=20000000");
        await Ann.Set(TestSetting.Yuan, 1000);
        await Ann.Set(TestSetting.Customers, 20000);
        await Ann.Withdraw(Account, 1, NewUser, 3000).Has("error_code=0");
        var before = (await Ann.Ok("Withdrawal/get")).Rows().Count;

        int[] codes = [];
        // Counted from the start, the withdrawals fall on days 1, 2, 1, 2 and 3. Days 1 and 2 have
        // paid already when the clock comes back to them, so a rule that compared with just the
        // latest withdrawal would not be enough.
        foreach (var days in new[] { 1, 1, -1, 1, 1 })
        {
            Wait(days: days);
            // The limit has to hold across logins, so each attempt uses a new session.
            var again = await Login("Ann");
            await again.Set(TestSetting.Videos, 5);
            codes = [.. codes, (await again.Withdraw(channel, index, kind, amount)).Int("error_code")];
        }
        Assert.Equal([0, 0, refusal, refusal, 0], codes);
        // The three accepted attempts add a record each, the refused ones add none.
        Assert.Equal(before + 3, (await Ann.Ok("Withdrawal/get")).Rows().Count);
    }

    [Fact]
    public async Task Every_tier_on_offer_can_be_withdrawn_as_the_game_asks_for_it()
    {
        var bob = await ValidFriend();
        await bob.Set(TestSetting.Yuan, 1000);
        await Ann.Set(TestSetting.Yuan, 1000);
        await Ann.Set(TestSetting.Customers, 20000);
        await Ann.Set(TestSetting.PlayDays, 30);

        // The loop takes its tiers from the server's own list, so a tier whose listed index, kind
        // or amount the withdrawal call does not accept fails here.
        foreach (var tier in (await Ann.Ok("wallets/getdatas", "wallet_type=-1")).Rows())
        {
            // Each tier gets its own day, since a balance pays once a date; the videos are set
            // again for the lucky tier.
            Wait(days: 1);
            await Ann.Set(TestSetting.Videos, 5);
            var channel = tier.Int("wallet_type") == 1 ? Invitation : Account;
            await Ann.Withdraw(channel, tier.Int("index"), tier.Int("type"), tier.Int("cash")).Has("error_code=0");
        }
        await Ann.Ok("wallets/get").Has("index=6 index_once=3 index_inv=5");
    }

    [Fact]
    public async Task A_friend_brings_a_tenth_of_the_cash_earned_after_becoming_valid()
    {
        var bob = await ValidFriend();
        // Bob received 10,000 before he became valid, and none of that is shared.
        await Ann.Ok("users/get").Has("gfs=1 gf_earns=0");

        await bob.Book("income_type=2 type=73 cash=50005");
        // A tenth of 50,005 is 5000.5. The balance shows whole units, 5000, while the friend list
        // keeps the half. Ann's own cash stays at 0.
        await Ann.Ok("users/get").Has("gf_earns=5000 gf_earns_today=5000 gf_earns_tot=5000 cash=0");
        Assert.Single((await Ann.Ok("invites/getFriends")).Rows()).Has("name=Bob shares=5000.5 verify_at=2026/03/02");
        // Bob sends Ann's id as inid and still does not get her list of friends.
        Assert.Empty((await bob.Ok("invites/getFriends", $"inid={Ann.Id}")).Rows());

        Wait(days: 1);
        // 10,000 is more than the 5000 in the balance. The 3000 after it leaves 2000, while the
        // total earned stays at 5000 and today's share starts again at 0.
        await Ann.Withdraw(Invitation, 2, Once, 10000).Has("error_code=-2");
        await Ann.Withdraw(Invitation, 1, NewUser, 3000).Has("error_code=0");
        await Ann.Ok("users/get").Has("gf_earns=2000 gf_earns_today=0 gf_earns_tot=5000");
    }

    [Fact]
    public async Task A_friend_who_removes_the_account_and_comes_back_counts_once()
    {
        var bob = await ValidFriend();
        await Ann.Ok("users/get").Has("gfs=1");
        await bob.Ok("users/cancellation");
        await Ann.Ok("users/get").Has("gfs=0");

        // Bob logs in anew and passes the same steps. The check for gfs=0 inside ValidFriend also
        // shows that the removed account no longer counts.
        await ValidFriend();
        await Ann.Ok("users/get").Has("gfs=1");
        Assert.Single((await Ann.Ok("invites/getFriends")).Rows());
    }

    [Fact]
    public async Task An_inviter_is_bound_once_and_only_in_the_first_days()
    {
        // An unusable invitation code does not stop the login; it leaves Bob without an inviter,
        // so he can still be bound below.
        var (bob, cat, late) = (await Login("Bob", invitation: "junk!"), await Login("Cat"), await Login("Late"));
        static Task<int> Bind(WireClient client, string code) => client.Code("Invites/bindingCode", $"inv_code={code} code_at=");

        // Three days after the login binding is still open; a fourth day closes it for Late.
        Wait(days: 3);
        // Refused are Bob's own code, a code that leads to nobody, a second inviter once he has
        // one, and Ann taking Bob, whom she has just invited.
        Assert.Equal(-1, await Bind(bob, bob.InvitationCode));
        Assert.Equal(-1, await Bind(bob, "a6"));
        Assert.Equal(0, await Bind(bob, Ann.InvitationCode));
        Assert.Equal(-1, await Bind(bob, cat.InvitationCode));
        Assert.Equal(-1, await Bind(Ann, bob.InvitationCode));
        await bob.Ok("users/get").Has($"inv_id={Ann.Id}");

        Wait(days: 1);
        Assert.Equal(-1, await Bind(late, Ann.InvitationCode));
    }

    [Fact]
    public async Task The_share_page_offers_the_clipboard_record_and_echoes_no_markup()
    {
        Task<string> Page(string query) => Http.GetStringAsync(new Uri(Server.ApiAddress, $"/m/share/?{query}"), Cancel);

        var page = await Page($"code=ambrel&inv={Ann.InvitationCode}&at=1772413200");
        // The record stands in the page's code element as Base64 of a JSON object; type is present
        // but empty.
        var record = Convert.FromBase64String(Regex.Match(page, "<code[^>]*>(.*)</code>").Groups[1].Value);
        JsonNode.Parse(record)!.Has($"inv_code={Ann.InvitationCode} at=1772413200 code=ambrel type=");

        Assert.DoesNotContain("<img", await Page("code=<img>&inv=<img>&at=<img>"));
        // A valid invitation code takes the page past the check of the code, so markup in the
        // other two fields is tried there as well.
        Assert.DoesNotContain("<img", await Page($"code=<img>&inv={Ann.InvitationCode}&at=<img>"));
    }

    /// <summary>
    /// Logs Bob in with Ann's code and takes him to the point where he counts as her friend: one
    /// withdrawal and more than 100 customers. At 100 he does not count yet, at 101 he does. Ann
    /// must have no other valid friend when this is called, and Bob has used up his account
    /// withdrawal for the day.
    /// </summary>
    async Task<WireClient> ValidFriend()
    {
        var bob = await Login("Bob", Ann.InvitationCode);
        await bob.Set(TestSetting.Yuan, 1);
        await bob.Withdraw(Account, 1, NewUser, 3000).Has("error_code=0");
        await bob.Ok("users/custsAndLvUpdate", "num=100");
        await Ann.Ok("users/get").Has("gfs=0");
        await bob.Ok("users/custsAndLvUpdate", "num=1");
        return bob;
    }
}
