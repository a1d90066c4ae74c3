/*
 * Tests the heap, the deque and the two ring buffers by applying random operations to them and to
 * a plain List that serves as the model. The seed is fixed, so a failing run repeats exactly.
 * Operations that need an element are drawn only while there is one, so the random loops never ask
 * for something invalid. Refused arguments, popping an empty heap and broken enumerations are
 * checked separately with fixed data.
 */
using System.Collections;
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class QueueTests
{
    private const int Steps = 3000;

    private readonly Random _random = new(7);

    [Fact]
    public void A_heap_always_has_the_greatest_on_top()
    {
        List<int> model = [1, 2, 3, 4, 5];
        var heap = new BinaryHeap<int>(model);
        // The order shows the heap being built from the bottom up: 2 swaps with its larger child
        // 5, giving 1 5 3 4 2, then 1 sinks below 5 and 4, giving 5 4 3 1 2.
        Assert.Equal([5, 4, 3, 1, 2], heap);

        for (var step = 0; step < Steps; step++)
        {
            var (value, index) = (_random.Next(-50, 50), _random.Next(heap.Count));
            // Below two elements the step is always an add. The removing cases therefore leave at
            // least one element, and Peek has something to return.
            switch (heap.Count < 2 ? 0 : _random.Next(6))
            {
                case < 3:
                    heap.Add(value);
                    model.Add(value);
                    break;
                case 3:
                    Assert.True(model.Remove(heap.Pop()));
                    break;
                case 4:
                    // The random value is often absent, in which case both removals must return
                    // false.
                    Assert.Equal(model.Remove(value), heap.Remove(value));
                    break;
                default:
                    // The model is not in heap order, so the replaced element is found by value.
                    // This must run before the heap is written, while heap[index] still holds the
                    // old value.
                    model[model.IndexOf(heap[index])] = value;
                    heap[index] = value;
                    break;
            }

            Assert.Equal(model.Max(), heap.Peek());
        }

        // Pops once per model item, which empties the heap and sets up the failing Pop below.
        Assert.Equal(model.OrderDescending(), model.Select(_ => heap.Pop()).ToList());
        Assert.Equal("Heap is empty.", Assert.Throws<InvalidOperationException>(() => heap.Pop()).Message);
    }

    [Fact]
    public void A_deque_matches_a_list_across_wrapping_and_growth()
    {
        List<int> model = [];
        // A capacity of 1 makes the deque grow almost at once.
        var deque = new Deque<int>(1);
        for (var step = 0; step < Steps; step++)
        {
            // The upper bound is exclusive, so the index may equal the count, which means
            // inserting at the end.
            var index = _random.Next(model.Count + 1);
            // While the model is empty, only the three inserting cases can be drawn.
            switch (_random.Next(model.Count == 0 ? 3 : 7))
            {
                case 0:
                    deque.Shift(step);
                    model.Insert(0, step);
                    break;
                case 1:
                    deque.Insert(index, step);
                    model.Insert(index, step);
                    break;
                case 2:
                    var items = Enumerable.Range(-step, _random.Next(6));
                    deque.InsertRange(index, items);
                    model.InsertRange(index, items);
                    break;
                case 3:
                    // Ranges from 0 to what is left after the index, so empty ranges and removals
                    // up to the end both occur.
                    var count = _random.Next(model.Count - index + 1);
                    deque.RemoveRange(index, count);
                    model.RemoveRange(index, count);
                    break;
                case 4:
                    Assert.Equal(model[^1], deque.Pop());
                    model.RemoveAt(model.Count - 1);
                    break;
                case 5:
                    Assert.Equal(model[0], deque.Unshift());
                    model.RemoveAt(0);
                    break;
                default:
                    // Leaves no spare room, so the next insertion has to grow the deque from
                    // wherever its contents lie at that point.
                    deque.Capacity = deque.Count;
                    break;
            }

            Assert.Equal(model, deque);
        }
    }

    [Fact]
    public void A_deque_refuses_bad_arguments_and_stays_as_it_was()
    {
        var deque = new Deque<int>([1, 2, 3]);

        Assert.Throws<ArgumentOutOfRangeException>("index", () => deque[3]);
        Assert.Throws<ArgumentOutOfRangeException>("index", () => deque.Insert(4, 0));
        Assert.Throws<ArgumentException>(() => deque.RemoveRange(2, 5));
        Assert.Throws<InvalidOperationException>(() => deque.Capacity = 2);
        Assert.Throws<ArgumentException>("value", () => ((IList)deque).Add(null));
        Assert.Equal([1, 2, 3], deque);
        // The untyped Add returns the index of the new item, here 0.
        Assert.Equal(0, ((IList)new Deque<string>()).Add(null));

        // Only a class element type takes a null through the untyped list: an interface or nullable one does not.
        Assert.Throws<ArgumentException>("value", () => ((IList)new Deque<IComparable>()).Add(null));
        Assert.Throws<ArgumentException>("value", () => ((IList)new Deque<int?>()).Add(null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ring_buffer_matches_a_list_that_forgets(bool isStack)
    {
        List<int> model = [];
        var (queue, stack, size) = (new CircularQueue<int>(3), new SamplingStack<int>(3), 3);
        // Counting from 1 keeps 0 out of the data, so finding 0 below would mean that an unused
        // slot was searched.
        for (var step = 1; step < Steps; step++)
        {
            switch (_random.Next(model.Count == 0 ? 6 : 8))
            {
                case 0:
                    // A size of 0 is included, where whatever is pushed is forgotten at once.
                    size = _random.Next(6);
                    queue.Resize(size);
                    stack.Resize(size);
                    // Shrinking differs between the two: 1, 2, 3 cut to size 2 leaves 2, 3 in the
                    // stack but 1, 2 in the queue. Their counts stay equal, so both can still be
                    // driven by the same steps.
                    model = [.. isStack ? model.TakeLast(size) : model.Take(size)];
                    break;
                case < 6:
                    queue.Enqueue(step);
                    stack.Push(step);
                    model = [.. model.Append(step).TakeLast(size)];
                    break;
                case 6:
                    // Both arguments are evaluated before Pick chooses, so queue and stack each
                    // lose their oldest element whichever one is being compared.
                    Assert.Equal(model[0], Pick(queue.Dequeue(), stack.Shift()));
                    model.RemoveAt(0);
                    break;
                default:
                    Assert.Equal(model[^1], Pick(queue.PopLast(), stack.Pop()));
                    model.RemoveAt(model.Count - 1);
                    break;
            }

            // The stack enumerates from the newest item, while the model starts with the oldest.
            Assert.Equal(model, Pick(queue, Enumerable.Reverse(stack)));
            Assert.Equal(stack.Take(2), stack.Peek(2));
            Assert.False(stack.Contains(0) || queue.Contains(0));
        }

        T Pick<T>(T ofQueue, T ofStack) => isStack ? ofStack : ofQueue;
    }

    [Fact]
    public void Only_a_change_breaks_the_enumeration_of_a_ring_buffer()
    {
        var (queue, stack) = (new CircularQueue<int>(2), new SamplingStack<int>(2));
        stack.Push(1);
        var (queued, stacked) = (queue.GetEnumerator(), stack.GetEnumerator());

        // Reading the oldest item is no change, so the running enumerator still advances.
        stack.PeekShift();
        Assert.True(stacked.MoveNext());

        stack.Push(2);
        queue.Enqueue(2);
        Assert.Throws<InvalidOperationException>(() => stacked.MoveNext());
        Assert.Throws<InvalidOperationException>(() => queued.MoveNext());
    }
}
