/*
 * Gives each test case its own running game: xUnit builds a new instance per case, so the field
 * starts the game before the body runs and Dispose ends it afterwards, even when the test fails.
 */
using Ambrel.Restaurant;

namespace Ambrel.Tests.Restaurant.Floor;

/// <summary>A new player in the restaurant.</summary>
public abstract class FloorTest : IDisposable
{
    protected readonly Game game = Game.InRestaurant();

    protected IReadOnlyList<Request> Bookings => game.Network.To("cashs/depositWithdraw");

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Table TableAt(int index) => TablesController.Get!.tables[index];

    protected Fee WaitForCoin() => game.WaitFor<Fee>(game.CanTap);

    protected void Restart(TimeSpan away = default)
    {
        game.Restart(away);
        game.BackInRestaurant();
    }
}
