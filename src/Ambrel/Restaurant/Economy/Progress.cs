using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>
/// Where the restaurant meets whoever leads the player through it (the guide, a floor above): the restaurant tells of
/// what the player has done, and asks which step is open, without naming the guide.
/// </summary>
public static class Progress
{
    sealed class State { public Func<ITEM_TYPE?> OpenStep = static () => null; }

    /// <summary>Told with the <see cref="ITEM_TYPE"/> that the player has just bought, upgraded or used.</summary>
    public static readonly Message<ITEM_TYPE> Done = new("ItemDone");

    /// <summary>The kind of the step that waits to be done, as the guide answers it; null without one.</summary>
    public static ITEM_TYPE? OpenStep => App.Current.State<State>().OpenStep();

    /// <summary>How <see cref="OpenStep"/> is answered, for the run.</summary>
    public static void AnswerOpenStep(Func<ITEM_TYPE?> answer) => App.Current.State<State>().OpenStep = answer;
}
