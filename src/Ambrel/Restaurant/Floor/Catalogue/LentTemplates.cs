namespace Ambrel.Restaurant;

/// <summary>Templates that the catalogue keeps for the floors above it, which lend them as the game starts.</summary>
public static class LentTemplates
{
    sealed class State { public Func<Node>? Marquee; }

    /// <summary>The invitation screen's running line.</summary>
    public static Func<Node> Marquee =>
        App.Current.State<State>().Marquee ?? throw new InvalidOperationException("No running line was lent to the catalogue.");

    public static void LendMarquee(Func<Node> build) => App.Current.State<State>().Marquee = build;
}
