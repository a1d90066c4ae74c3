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
    public T1 Item1 { get; set; } = item1;
}

public class Tuple<T1, T2>(T1 item1, T2 item2) : Tuple
{
    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;
}

public class Tuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : Tuple
{
    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;
    public T3 Item3 { get; set; } = item3;
}

public class Tuple<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) : Tuple
{
    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;
    public T3 Item3 { get; set; } = item3;
    public T4 Item4 { get; set; } = item4;
}
