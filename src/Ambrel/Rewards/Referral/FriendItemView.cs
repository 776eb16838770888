/*
 * Fills one row of the friends list with a friend's name, picture, earnings and date.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>A row of the friends list.</summary>
public sealed class FriendItemView : Component
{
    public required Label friendName { get; init; }
    public required Image avatar { get; init; }
    public required Label time { get; init; }
    public required Label earns { get; init; }

    public void Init(InviteFriend friend)
    {
        (friendName.Text, earns.Text) = (friend.name, Yuan.N2(friend.shares));
        Cache.LoadImages(avatar, friend.avatar, false);
        // An empty verify_at leaves the row with the text its template gave it.
        if (friend.verify_at != "")
            time.Text = friend.verify_at;
    }
}
