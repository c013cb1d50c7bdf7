/*
 * Checks that Retuned looks up every key before it writes, so one bad key leaves the table
 * untouched.
 */
namespace Tumbleroot.Tests.Support;

public sealed class RetunedTests
{
    [Fact]
    public void A_mistyped_key_changes_no_value_of_the_table()
    {
        using var game = TestGame.InArena();
        var before = TableLoader.GetValue("Skeleton_Health");

        // The good key comes first, where writing too early would show.
        Assert.Throws<KeyNotFoundException>(() => new Retuned(("Skeleton_Health", before + 7f), ("Skeleton_Helth", 1f)));

        Assert.Equal(before, TableLoader.GetValue("Skeleton_Health"));
        Assert.False(TableLoader.GetData().Parameters.ContainsKey("Skeleton_Helth"));
    }
}
