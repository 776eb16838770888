/*
 * Lets the player confirm a logout or cancel it, which destroys the dialog's node.
 */
using Ambrel.Core;

namespace Ambrel.Account;

/// <summary>Asks before logging out.</summary>
public sealed class UserLogoutController : Component, IBackHandler
{
    public const string Template = "_User/UserLogout";

    /// <summary>A line for a caller's own remark.</summary>
    public required Label message { get; init; }

    public static UserLogoutController Get => Sences.OnCanvas<UserLogoutController>(Template);

    public static void OnQuit() => UserInfoController.OnExitClick();

    /// <summary>
    /// Clears the remark, so a caller must set its own after this call.
    /// </summary>
    public void Show() => (message.Text, Active) = ("", true);

    public void OnCancle() => Node.Destroy();

    public void OnBack() => OnCancle();
}
