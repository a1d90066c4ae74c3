namespace Kestrel;

/// <summary>The base of the mutable tuples, and their factories. Tuples are equal only when they are the same object.</summary>
public class Tuple
{
    public static Tuple<T1> Create<T1>(T1 item1) => new(item1);

    public static Tuple<T1, T2> Create<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static Tuple<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);

    public static Tuple<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) =>
        new(item1, item2, item3, item4);
}

public class Tuple<T1>(T1 item1) : Tuple
{
    private T1 _item1 = item1;

    public T1 Item1
    {
        get => _item1;
        set => _item1 = value;
    }
}

public class Tuple<T1, T2>(T1 item1, T2 item2) : Tuple
{
    private T1 _item1 = item1;
    private T2 _item2 = item2;

    public T1 Item1
    {
        get => _item1;
        set => _item1 = value;
    }

    public T2 Item2
    {
        get => _item2;
        set => _item2 = value;
    }
}

public class Tuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : Tuple
{
    private T1 _item1 = item1;
    private T2 _item2 = item2;
    private T3 _item3 = item3;

    public T1 Item1
    {
        get => _item1;
        set => _item1 = value;
    }

    public T2 Item2
    {
        get => _item2;
        set => _item2 = value;
    }

    public T3 Item3
    {
        get => _item3;
        set => _item3 = value;
    }
}

public class Tuple<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) : Tuple
{
    private T1 _item1 = item1;
    private T2 _item2 = item2;
    private T3 _item3 = item3;
    private T4 _item4 = item4;

    public T1 Item1
    {
        get => _item1;
        set => _item1 = value;
    }

    public T2 Item2
    {
        get => _item2;
        set => _item2 = value;
    }

    public T3 Item3
    {
        get => _item3;
        set => _item3 = value;
    }

    public T4 Item4
    {
        get => _item4;
        set => _item4 = value;
    }
}
