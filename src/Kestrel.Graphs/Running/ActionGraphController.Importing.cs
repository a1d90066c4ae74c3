/*
 * Collects authored variable values as layers are read, and writes them into the value set once
 * the graph model is there to bind it to.
 */
using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

public partial class ActionGraphController : IStorageCallbacks, IImported
{
    private readonly Queue<AuthoredValues> _unwrittenValues = [];

    /// <summary>Set only while a layer of a scene or template is being read.</summary>
    [Stored] private AuthoredValues? _variables;

    void IStorageCallbacks.OnBeforeWrite()
    {
    }

    void IStorageCallbacks.OnAfterRead()
    {
        if (_variables is not null)
            _unwrittenValues.Enqueue(_variables);

        // Cleared so that a later read without values doesn't queue this layer twice.
        _variables = null;
        if (!_actionGraphModel.IsAlive())
            return;

        _valueSet.Bind(_actionGraphModel.Graph.VariableSet);
        // Layers are written in the order they were read.
        while (_unwrittenValues.TryDequeue(out var values))
            values.WriteInto(_valueSet);
    }

    void IImported.OnImported(ImportInfo info)
    {
        _guid = info.Identifier;
        _valueSet.IsPartOfTemplate = info.ScenePath.Length == 0;
    }
}
