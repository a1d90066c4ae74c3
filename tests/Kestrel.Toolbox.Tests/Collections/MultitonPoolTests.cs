/*
 * Checks a registry whose members can change while it is being searched. Changes made inside a
 * search are queued and applied when it ends, even if it fails, while changes outside one take
 * effect at once. Each test gets a new registry with "old" in it, so a search calls its callback
 * once.
 */
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class MultitonPoolTests : EngineTest
{
    private readonly MultitonPool<string> _registry = new();

    public MultitonPoolTests() => _registry.AddReference("old");

    [Fact]
    public void Changes_during_a_search_wait_for_its_end_and_the_last_request_wins()
    {
        _registry.Find(_ =>
        {
            _registry.AddReference("fleeting");
            _registry.RemoveReference("fleeting");
            _registry.RemoveReference("old");
            _registry.AddReference("old");
            _registry.AddReference("new");
            // Nothing has been applied yet. Afterwards "fleeting" is gone and "old" remains, as
            // the later request for each one counts.
            Assert.Equal(1, _registry.Count);
            return false;
        });

        Assert.Equal(["new", "old"], _registry.Order());
    }

    [Fact]
    public void A_search_that_fails_still_applies_its_changes_and_frees_the_registry()
    {
        // Removing returns true, so the search within the search runs and throws. The queued
        // removal must still happen, and the next FindAll shows that the registry is no longer
        // marked as searching.
        Assert.Throws<InvalidOperationException>(() => _registry.FindAll(member => _registry.RemoveReference(member) && _registry.Find() is null));

        Assert.Empty(_registry.FindAll());
    }

    [Fact]
    public void A_deferred_change_that_fails_is_logged_and_those_after_it_still_apply()
    {
        var registry = new BookkeepingRegistry();
        registry.AddReference("old");

        registry.Find(_ =>
        {
            // The failing change is queued first. Invoking the combined delegate in one go would
            // stop here, so the two changes behind it prove that each one is run separately.
            registry.Defer(() => throw new InvalidOperationException("books out of step"));
            registry.AddReference("new");
            registry.RemoveReference("old");
            return false;
        });

        ExpectError("books out of step");
        Assert.Equal(["new"], registry.Order());
        Assert.False(registry.IsQuerying);
    }

    [Fact]
    public void A_removal_fails_a_plain_walk()
    {
        // A bare enumerator is not a search, so the removal is applied immediately and invalidates
        // it.
        var walk = _registry.GetEnumerator();
        _registry.RemoveReference("old");

        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
    }

    private sealed class BookkeepingRegistry : MultitonPool<string>
    {
        /// <summary>
        /// Only a derived type can queue into QueryCompleteAction here, which lets a test place a
        /// failing change among real ones.
        /// </summary>
        public void Defer(Action change) => QueryCompleteAction += change;
    }
}
