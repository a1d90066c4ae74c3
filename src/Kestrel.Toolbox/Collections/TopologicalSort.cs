namespace Kestrel.Collections;

/// <summary>Something with a name, that names the things it must come after.</summary>
public interface ITopologicalNode
{
    string TopologicalIdentifier { get; }

    List<string>? TopologicalDependencies { get; }
}

/// <summary>Orders short lists by their dependencies.</summary>
public static class TopologicalSort
{
    /// <summary>
    /// Puts each node after those that it depends on, and otherwise keeps the order. An unknown name is ignored, and a name that
    /// several nodes share stands for the last of them.
    /// </summary>
    public static List<T> Sort<T>(IReadOnlyList<T> unsortedList) where T : ITopologicalNode
    {
        var positions = new Dictionary<string, int>();
        for (var i = 0; i < unsortedList.Count; i++)
            positions[unsortedList[i].TopologicalIdentifier] = i;

        var needs = unsortedList
            .Select(node => (node.TopologicalDependencies ?? []).Where(positions.ContainsKey).Select(name => positions[name]).ToArray())
            .ToArray();
        var unplaced = Enumerable.Range(0, unsortedList.Count).ToList();
        var sorted = new List<T>();
        while (unplaced.Count > 0)
        {
            var ready = unplaced.FindIndex(position => !needs[position].Any(unplaced.Contains));
            if (ready < 0)
                throw new InvalidOperationException("Dependencies are cyclic!");

            sorted.Add(unsortedList[unplaced[ready]]);
            unplaced.RemoveAt(ready);
        }

        return sorted;
    }
}
