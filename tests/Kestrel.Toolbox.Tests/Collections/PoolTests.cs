/*
 * Exercises the list, array and object pools by borrowing, returning and borrowing again, and by
 * checking object identity to see what was reused. Pools reached through static members outlive a
 * single test, so the private element types Token and Unpooled keep these tests' lists away from
 * those of other classes. The tests cover allocation, shrinking, threads, size limits, double
 * returns and copying from a source collection.
 */
using System.Collections;
using Kestrel.Collections;
using Kestrel.Pools;

namespace Kestrel.Toolbox.Tests.Collections;

public class PoolTests : EngineTest
{
    [Fact]
    public void A_warm_temporary_list_is_borrowed_filled_and_returned_without_allocating()
    {
        long[] source = [1, 2, 3];
        long Cycle()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            TempCollection.GetList(source).Dispose();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first rounds may allocate the list and its room, so they run before the measured
        // one.
        Cycle();
        Cycle();

        Assert.Equal(0, Cycle());
    }

    [Fact]
    public void An_idle_list_gives_up_its_room_by_stages()
    {
        var list = TempCollection.GetList<Token>(300);
        var capacities = new List<int>();
        for (var i = 0; i < 11; i++)
        {
            // Each round returns the list and borrows it again. The recorded capacities are 256
            // divided by 1, 2, 3 and 4, rounded down, and the smaller sizes come after 2, 3 and 4
            // further rounds.
            list.Dispose();
            Assert.Same(list, TempCollection.GetList<Token>());
            capacities.Add(list.Capacity);
        }

        Assert.Equal([256, 256, 128, 128, 128, 85, 85, 85, 85, 64, 64], capacities);
    }

    [Fact]
    public void A_collection_made_because_none_is_idle_is_copied_from_its_source_at_its_size()
    {
        // With no idle list of this type, the pool has to make one, and its capacity is exactly
        // the 300 items of the source.
        var list = TempCollection.GetList(new Unpooled[300]);

        Assert.Equal(300, list.Capacity);
        list.Dispose();
        Assert.Same(list, TempCollection.GetList(new Unpooled[3]));
    }

    [Fact]
    public void Threads_never_share_an_object_or_get_one_that_was_not_reset()
    {
        var pool = new ObjectCachePool<Token>(2, null, token => token.Holders = 0);
        var clashes = 0;

        Parallel.For(0, 200_000, _ =>
        {
            var token = pool.GetInstance();
            // A fresh or reset token counts from 0 to 1. A second holder, or a token lent again
            // without a reset, would get 2 or more and be recorded as a clash.
            if (Interlocked.Increment(ref token.Holders) != 1)
                Interlocked.Increment(ref clashes);

            pool.Release(token);
        });

        Assert.Equal(0, clashes);
        // After the last release at least one token is idle, and the pool keeps no more than its
        // size of 2.
        Assert.InRange(pool.InactiveCount, 1, 2);
    }

    [Fact]
    public void A_tracking_pool_counts_lent_objects_against_its_size_and_refuses_strangers()
    {
        var pool = new TrackableObjectCachePool<Token>(2);
        var (first, second, third) = (pool.GetInstance(), pool.GetInstance(), pool.GetInstance());

        // Three objects are out against a size of 2, so the first one returned is dropped. That
        // leaves two managed, so the second is kept as idle and the third stays active.
        pool.Release(first);
        pool.Release(second);

        Assert.Equal((false, true, true), (pool.Manages(first), pool.Manages(second), pool.IsActive(third)));
        Assert.Throws<ArgumentException>(() => pool.Release(second));
        Assert.Throws<NotSupportedException>(() => ((ICollection<Token>)pool.ActiveMembers).Add(first));
    }

    [Fact]
    public void Returning_something_twice_warns_and_does_not_lend_it_twice()
    {
        var list = ListPool<Token>.Get([new Token()]);
        list.Dispose();
        list.Dispose();
        var array = ArrayPool<Token>.GetCopy([new Token()]);
        array.Dispose();
        // A new wrapper around the same array is a second return too, so the pool must recognise
        // the array and not the wrapper.
        new ArrayPoolArray<Token>(array.array).Dispose();

        Assert.Same(list, ListPool<Token>.Get());
        Assert.NotSame(list, ListPool<Token>.Get());
        // The token stored earlier must not show up in a borrowed array, whichever array comes
        // back.
        Assert.Null(Assert.Single(ArrayPool<Token>.Get(1).array));
        Assert.NotSame(array.array, ArrayPool<Token>.Get(1).array);
        ExpectLog(LogLevel.Warning, "already in the pool");
    }

    [Fact]
    public void A_pooled_copy_of_a_collection_holds_what_walking_it_gives()
    {
        var walked = new SortedSet<int>([3, 1, 2]);

        Assert.Equal([1, 2, 3], ArrayPool<int>.GetCopy(new WalkedOnly(walked)).array);
        // The count of 2 sizes the array, and the third walked item then runs past its end.
        Assert.Throws<IndexOutOfRangeException>(() => ArrayPool<int>.GetCopy(new WalkedOnly(walked, count: 2)));
    }

    /// <summary>A collection whose own copy disagrees with its walk, and whose count may be too small.</summary>
    private sealed class WalkedOnly(SortedSet<int> items, int? count = null) : ICollection<int>
    {
        public int Count => count ?? items.Count;

        public bool IsReadOnly => true;

        /// <summary>
        /// Writes -1 everywhere, so a copy made through this method instead of by walking would
        /// fail the comparison.
        /// </summary>
        public void CopyTo(int[] array, int arrayIndex) => Array.Fill(array, -1);

        public IEnumerator<int> GetEnumerator() => items.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public void Add(int item) => throw new NotSupportedException();

        public void Clear() => throw new NotSupportedException();

        public bool Contains(int item) => items.Contains(item);

        public bool Remove(int item) => throw new NotSupportedException();
    }

    /// <summary>An element type that no other test borrows lists of, so that its pool starts empty.</summary>
    private sealed class Unpooled;

    private sealed class Token
    {
        /// <summary>
        /// Has to be a field, because Interlocked takes it by reference.
        /// </summary>
        public int Holders;
    }
}
