namespace Kestrel.UI.Utility;

/// <summary>Lends out empty lists.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> Lists = new(null, static list => list.Clear());

    public static List<T> Get() => Lists.Get();

    public static void Release(List<T> toRelease) => Lists.Release(toRelease);

    /// <summary>A list that goes back at the end of a <c>using</c> block.</summary>
    public static Loan Borrow(out List<T> list) => new(list = Get());

    public readonly struct Loan(List<T> list) : IDisposable
    {
        public void Dispose() => Release(list);
    }
}
