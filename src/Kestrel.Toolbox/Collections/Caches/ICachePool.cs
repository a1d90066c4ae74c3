/*
 * GetInstance lends an object and Release takes it back; CacheLimit turns a size below 1 into
 * 1,024.
 */
namespace Kestrel.Collections;

/// <summary>Keeps objects between uses.</summary>
public interface ICachePool<T>
{
    T GetInstance();

    void Release(T obj);
}

internal static class CacheLimit
{
    private const int Default = 1024;

    public static int For(int cacheSize) => cacheSize > 0 ? cacheSize : Default;
}
