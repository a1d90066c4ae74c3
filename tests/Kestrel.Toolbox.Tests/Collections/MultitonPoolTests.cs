using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class MultitonPoolTests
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
            Assert.Equal(1, _registry.Count);
            return false;
        });

        Assert.Equal(["new", "old"], _registry.Order());
    }

    [Fact]
    public void A_search_that_fails_still_applies_its_changes_and_frees_the_registry()
    {
        Assert.Throws<InvalidOperationException>(() => _registry.FindAll(member => _registry.RemoveReference(member) && _registry.Find() is null));

        Assert.Empty(_registry.FindAll());
    }

    [Fact]
    public void A_removal_fails_a_plain_walk()
    {
        var walk = _registry.GetEnumerator();
        _registry.RemoveReference("old");

        Assert.Throws<InvalidOperationException>(() => walk.MoveNext());
    }
}
