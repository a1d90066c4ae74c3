/*
 * Each key is a node whose SubtreeWeight covers itself and everything beneath it. Insertion and
 * deletion recurse from the root through references to the parents' links, so a subtree can be
 * replaced in place; on the way back up they recount the weights, then restore the balance. A draw
 * picks one ticket below the total weight and lets the subtree weights steer it down to a node. A
 * sentinel, compared by reference, stands where a child is missing.
 */
namespace Kestrel.Utils.Rand.Weighted;

/// <summary>
/// For weights that change often: changes and draws take logarithmic time. It is an AA tree whose nodes know the weight
/// beneath them, and it lists its keys in ascending order.
/// </summary>
public class DynamicWeightedRandomizer<TKey> : WeightedRandomizer<TKey> where TKey : IComparable<TKey>
{
    /// <summary>
    /// Its level and weights must stay 0: it then adds nothing in Recount and ranks below each real
    /// node when levels are compared. Each tree has its own, so a node makes sense only to the tree
    /// that holds it.
    /// </summary>
    private readonly Node _sentinel = new();
    private readonly ThreadAwareRandom _random;
    private Node _root;
    private int _count;

    public DynamicWeightedRandomizer() : this(new ThreadAwareRandom())
    {
    }

    public DynamicWeightedRandomizer(int seed) : this(new ThreadAwareRandom(seed))
    {
    }

    private DynamicWeightedRandomizer(ThreadAwareRandom random) : base(nameof(DynamicWeightedRandomizer<>)) =>
        (_random, _root) = (random, _sentinel);

    public override int Count => _count;

    public override long TotalWeight => _root.SubtreeWeight;

    public int Height => GetNumLayers(_root);

    public override bool Remove(TKey key)
    {
        // DeleteNode does not check for the sentinel, so an absent key has to be turned away
        // before the descent.
        if (!Contains(key))
            return false;

        DeleteNode(ref _root, key);
        _count--;
        return true;
    }

    public override void Clear() => (_root, _count) = (_sentinel, 0);

    public override IEnumerator<TKey> GetEnumerator() => InorderTraversal(_root).GetEnumerator();

    /// <summary>Throws unless the tree is ordered, balanced and its weights add up.</summary>
    public void DebugCheckTree()
    {
        DebugCheckNode(_root);
        // Right links may stay on one level, hence the factor 2. For 10 keys the logarithm is
        // about 3.32, so up to 2 * 5 = 10 layers pass.
        Assert(Count == 0 || 2 * Math.Ceiling(Math.Log2(Count) + 1) >= Height);
    }

    public static void Assert(bool condition)
    {
        if (!condition)
            throw new ArgumentException("Test case failed");
    }

    protected override int? FindWeight(TKey key) => FindNode(key)?.Weight;

    protected override void Insert(TKey key, int weight)
    {
        // FindNode reports a null key as absent, so SetWeight can bring one here. An empty tree
        // compares nothing on insertion and would store it.
        if (key is null)
            throw new ArgumentNullException(nameof(key), "Cannot add a null key");

        InsertNode(ref _root, key, weight);
        _count++;
    }

    protected override void ChangeWeight(TKey key, int change)
    {
        var target = FindNode(key)!;
        // The nodes above the target take the difference as the walk passes them. Nothing is
        // rotated, because levels do not depend on weights.
        for (var node = _root; node != target; node = node.ChildTowards(key))
            node.SubtreeWeight += change;

        target.Weight += change;
        target.Recount();
    }

    protected override TKey Draw()
    {
        // A subtree's tickets go to its left side, then its right side, then its own key.
        var ticket = _random.NextLong(TotalWeight);
        // Say the left side weighs 3, the right 5 and the key itself 2. Tickets 0 to 2 go left, 3
        // to 7 go right as 0 to 4, and 8 and 9 stop here. The ticket stays below the weight of the
        // node it enters, so with a positive total the walk never reaches the sentinel or returns
        // a key of weight 0.
        var node = _root;
        while (ticket < node.SubtreeWeight - node.Weight)
        {
            var onLeft = node.Left.SubtreeWeight;
            (node, ticket) = ticket < onLeft ? (node.Left, ticket) : (node.Right, ticket - onLeft);
        }

        return node.Key;
    }

    private Node? FindNode(TKey key)
    {
        for (var node = _root; key is not null && node != _sentinel; node = node.ChildTowards(key))
        {
            if (key.CompareTo(node.Key) == 0)
                return node;
        }

        return null;
    }

    private void InsertNode(ref Node node, TKey key, int weight)
    {
        if (node == _sentinel)
        {
            node = new Node(key, weight, _sentinel);
            return;
        }

        // Thrown on the way down, before any weight, level or link has changed.
        if (key.CompareTo(node.Key) == 0)
            throw new ArgumentException($"Key already exists in DynamicWeightedRandomizer: {key}");

        InsertNode(ref node.ChildTowards(key), key, weight);
        node.Recount();
        // This must come first: turning a left link to the right can create the run of same-level
        // right links that RotateLeft then splits.
        RotateRight(ref node);
        RotateLeft(ref node);
    }

    private void DeleteNode(ref Node node, TKey key)
    {
        if (key.CompareTo(node.Key) != 0)
        {
            DeleteNode(ref node.ChildTowards(key), key);
        }
        else if (node.Left == _sentinel)
        {
            // A node without a left child is on level 1, so its right side is one node or the
            // sentinel and can take its place unchanged.
            node = node.Right;
            return;
        }
        else
        {
            // A left child implies level 2 or more, so a right side exists. Its smallest key
            // replaces the deleted one, which keeps the order, and that key's old node has no left
            // child, so the nested call ends in the branch above.
            var successor = node.Right;
            while (successor.Left != _sentinel)
                successor = successor.Left;

            (node.Key, node.Weight) = (successor.Key, successor.Weight);
            DeleteNode(ref node.Right, successor.Key);
        }

        node.Recount();
        RebalanceAfterDeletion(ref node);
    }

    private void RebalanceAfterDeletion(ref Node node)
    {
        if (Math.Min(node.Left.Level, node.Right.Level) >= node.Level - 1)
            return;

        // A level 2 node whose left side fell to 0 drops to 1 and pulls a level 2 right child down
        // with it. Only nodes of level 2 or more get here, so the sentinel keeps level 0.
        node.Level--;
        node.Right.Level = Math.Min(node.Right.Level, node.Level);
        RotateRight(ref node);
        RotateRight(ref node.Right);
        RotateRight(ref node.Right.Right);
        RotateLeft(ref node);
        RotateLeft(ref node.Right);
    }

    // The AA tree's "skew".
    private void RotateRight(ref Node link)
    {
        var (node, child) = (link, link.Left);
        if (node == _sentinel || child.Level != node.Level)
            return;

        (node.Left, child.Right) = (child.Right, node);
        // The old parent now hangs beneath the child, so it is recounted before the child adds it
        // up.
        node.Recount();
        child.Recount();
        link = child;
    }

    // The AA tree's "split". The sentinel is left alone: split, its level would rise and the rebalancing would drop keys.
    private void RotateLeft(ref Node link)
    {
        var (node, child) = (link, link.Right);
        if (node == _sentinel || child.Right.Level != node.Level)
            return;

        (node.Right, child.Left) = (child.Left, node);
        child.Level++;
        node.Recount();
        child.Recount();
        link = child;
    }

    /// <summary>The keys under a node, in ascending order; none under no node.</summary>
    public IEnumerable<TKey> InorderTraversal(Node? node)
    {
        node ??= _sentinel;
        var ancestors = new Stack<Node>();
        // The stack holds nodes whose own keys are still to come. Keys are produced lazily from
        // the live tree, so it must not change during the loop.
        for (; node != _sentinel || ancestors.Count > 0; node = node.Right)
        {
            for (; node != _sentinel; node = node.Left)
                ancestors.Push(node);

            node = ancestors.Pop();
            yield return node.Key;
        }
    }

    public int GetNumLayers(Node? node) =>
        node is null || node == _sentinel ? 0 : 1 + Math.Max(GetNumLayers(node.Left), GetNumLayers(node.Right));

    public void DebugCheckNode(Node? node)
    {
        if (node is null || node == _sentinel)
            return;

        Assert(node.Left == _sentinel || node.Left.Key.CompareTo(node.Key) < 0);
        Assert(node.Right == _sentinel || node.Right.Key.CompareTo(node.Key) > 0);
        Assert(node.SubtreeWeight == node.Left.SubtreeWeight + node.Right.SubtreeWeight + node.Weight);
        DebugCheckNode(node.Left);
        DebugCheckNode(node.Right);
    }

    /// <summary>One key of the tree. Its links and weights are the tree's own business.</summary>
    public sealed class Node
    {
        internal int Level;
        internal Node Left;
        internal Node Right;
        internal TKey Key = default!;
        internal int Weight;
        /// <summary>
        /// A long, since int weights can add up to more than 2,147,483,647.
        /// </summary>
        internal long SubtreeWeight;

        /// <summary>The sentinel, which stands for every missing child and is its own children.</summary>
        internal Node() => Left = Right = this;

        internal Node(TKey key, int weight, Node sentinel)
        {
            Left = Right = sentinel;
            (Level, Key, Weight, SubtreeWeight) = (1, key, weight, weight);
        }

        /// <summary>
        /// Returns the link itself, not a copy, so that callers can put another node in it.
        /// </summary>
        internal ref Node ChildTowards(TKey key) => ref key.CompareTo(Key) < 0 ? ref Left : ref Right;

        internal void Recount() => SubtreeWeight = Left.SubtreeWeight + Right.SubtreeWeight + Weight;
    }
}
