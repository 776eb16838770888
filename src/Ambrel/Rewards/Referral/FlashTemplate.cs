using Ambrel.Core;

namespace Ambrel.Rewards;

public static class FlashTemplate
{
    [Template(nameof(FlashView))]
    public static Node Build()
    {
        var root = new Node(nameof(FlashView)).Sized(760, 60);
        var (_, line) = root.Amount("megaphone", "", 32, 760, Color.White);
        return root.Add(new FlashView { info = line.Verbatim() }).Node;
    }
}
