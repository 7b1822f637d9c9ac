/*
 * Puts one crew through counting, failing and counting again, so that a lost item or a failure
 * left over from the middle run would show in the last.
 */
namespace LastLift.Desktop.Tests;

public class WorkCrewTests
{
    [Fact]
    public void Every_item_is_done_once_a_run_and_a_failure_reaches_the_caller_and_no_later_run()
    {
        var crew = new WorkCrew(helpers: 3);
        var counts = new int[5000];
        var counting = new Counting(counts);

        crew.Run(counting, counts.Length);
        Assert.Throws<InvalidOperationException>(() => crew.Run(new Failing(), 100));
        crew.Run(counting, counts.Length);

        // Two good runs add one each; a skipped item would leave 1, a repeated one 3.
        Assert.All(counts, count => Assert.Equal(2, count));
    }

    private sealed class Counting(int[] counts) : ICrewWork
    {
        public void Do(int item) => Interlocked.Increment(ref counts[item]);
    }

    private sealed class Failing : ICrewWork
    {
        public void Do(int item) => throw new InvalidOperationException($"Item {item} failed.");
    }
}
