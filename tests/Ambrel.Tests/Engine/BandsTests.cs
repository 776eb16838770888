namespace Ambrel.Tests;

public class BandsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Every_band_of_every_round_is_done_once_before_the_round_ends(int helpers)
    {
        // Each band notes the round it was done in; rounds of different sizes follow one another with no pause, so
        // helpers still waking from one round meet the next.
        var doneIn = new int[9];
        var (round, twice) = (0, 0);
        using var bands = new Bands(helpers, band =>
        {
            if (Interlocked.Exchange(ref doneIn[band], Volatile.Read(ref round)) == round)
                Interlocked.Increment(ref twice);
        });
        var missed = 0;
        for (round = 1; round <= 20_000; round++)
        {
            var count = round % doneIn.Length;
            bands.Run(count, helpers);
            missed += doneIn.Take(count).Count(done => done != round);
        }
        Assert.Equal((0, 0), (twice, missed));
    }
}
