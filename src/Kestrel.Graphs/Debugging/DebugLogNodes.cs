namespace Kestrel.BriskActionGraph;

/// <summary>A node that only passes the route on. Its fields are there to be looked at in a debugger.</summary>
public abstract class PassThroughNode : SingleOutputNode
{
    public override void Initialise() => AutoCompleteOnActivation = true;
}

/// <summary>A note in a graph. With a name, it is also a place for routes to meet or to fork.</summary>
[OneLine("text")]
public class DebugLogNode : PassThroughNode
{
    [Stored] private SharedString _text = new();

    public string Text => _text.Value;
}

/// <summary>Marks a place in a graph that is still to be built.</summary>
public sealed class PlaceholderNode : DebugLogNode;

/// <summary>Holds a variable up for inspection.</summary>
[OneLine("variable")]
public abstract class DebugLogVariableNode<TShared> : PassThroughNode where TShared : SharedVariable, new()
{
    [Stored] private TShared _variable = new();

    public object? Value => _variable.ObjectValue;
}

/// <summary>Holds a number model up for inspection.</summary>
public sealed class DebugLogSharedFloatModelNode : DebugLogVariableNode<SharedFloatDataModel>;

/// <summary>Holds a number up for inspection.</summary>
public sealed class DebugLogSharedFloatNode : DebugLogVariableNode<SharedFloat>;

/// <summary>Holds a scene object up for inspection.</summary>
public sealed class DebugLogSharedSceneObjectNode : DebugLogVariableNode<SharedSceneObject>;

/// <summary>Names the object that a variable holds, as an error line so that it cannot be missed.</summary>
[OneLine("testSceneObject")]
public sealed class SharedVariableTestNode : PassThroughNode
{
    [Stored] private SharedSceneObject _testSceneObject = new();

    public override void Initialise()
    {
        base.Initialise();
        Log.Error("SharedVariableTestNode: TestSceneObject: " + _testSceneObject.Value?.Name, this);
    }
}
