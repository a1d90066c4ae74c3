namespace Kestrel;

/// <summary>Typed nulls, for picking an overload that takes a callback.</summary>
public static class ActionHelper
{
    public static Action? Null() => null;

    public static Action<T1>? Null<T1>() => null;

    public static Action<T1, T2>? Null<T1, T2>() => null;

    public static Action<T1, T2, T3>? Null<T1, T2, T3>() => null;

    public static Action<T1, T2, T3, T4>? Null<T1, T2, T3, T4>() => null;

    public static Action<T1, T2, T3, T4, T5>? Null<T1, T2, T3, T4, T5>() => null;
}
