namespace Kestrel.Collections;

/// <summary>Something with a name that has to come after other named things.</summary>
public interface ITopologicalNode
{
    string TopologicalIdentifier { get; }

    List<string>? TopologicalDependencies { get; }
}

/// <summary>Puts dependencies first and otherwise keeps the given order. It is meant for short lists.</summary>
public static class TopologicalSort
{
    /// <summary>Unknown names are ignored, and a name that several nodes carry stands for the last of them.</summary>
    public static List<T> Sort<T>(IReadOnlyList<T> unsortedList) where T : ITopologicalNode
    {
        var adjacencyMatrix = Dependencies(unsortedList);
        List<T> remaining = [.. unsortedList];
        List<T> sorted = [];
        while (remaining.Count > 0)
        {
            var ready = FindNodeIndexWithNoDependencies(adjacencyMatrix);
            if (ready < 0)
                throw new Exception("Dependencies are cyclic!");

            sorted.Add(remaining[ready]);
            remaining.RemoveAt(ready);
            adjacencyMatrix.RemoveRow(ready);
            adjacencyMatrix.RemoveColumn(ready);
        }

        return sorted;
    }

    /// <summary>The cell (x, y) is 1 where node x depends on node y.</summary>
    private static Array2D<int> Dependencies<T>(IReadOnlyList<T> nodes) where T : ITopologicalNode
    {
        Dictionary<string, int> positions = [];
        for (var i = 0; i < nodes.Count; i++)
            positions[nodes[i].TopologicalIdentifier] = i;

        var matrix = new Array2D<int>(nodes.Count, nodes.Count, 0);
        for (var x = 0; x < nodes.Count; x++)
        {
            foreach (var name in nodes[x].TopologicalDependencies ?? [])
            {
                if (positions.TryGetValue(name, out var y))
                    matrix.SetAt(x, y, 1);
            }
        }

        return matrix;
    }

    private static int FindNodeIndexWithNoDependencies(Array2D<int> adjacencyMatrix) =>
        Enumerable.Range(0, adjacencyMatrix.Width)
            .FirstOrDefault(x => Enumerable.Range(0, adjacencyMatrix.Height).All(y => adjacencyMatrix.GetAt(x, y) < 1), -1);
}
