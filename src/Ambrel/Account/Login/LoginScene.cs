using Ambrel.Core;

namespace Ambrel.Account;

public static class LoginScene
{
    [Scene(Sences.Login)]
    public static void Build()
    {
        Canvas.Create().Backdrop();
        new Node(nameof(AppController)).Add(new AppController());
    }
}
