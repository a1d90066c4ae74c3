namespace Kestrel.BriskActionGraph.StatTypes;

/// <summary>A running number, such as time spent.</summary>
public class FloatStat : Stat<float>
{
    public void Increment(float deltaTime) => Value += deltaTime;
}

/// <summary>A count of how often something has happened.</summary>
public class IntStat : SingleVariableDataModel<int>
{
    public void Increment(int i) => Value += i;
}
