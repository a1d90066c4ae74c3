namespace Kestrel.Init;

/// <summary>Prepares a new instance before its <see cref="IInitializable.Init"/>. Start-up passes it no name and no data.</summary>
public delegate void PreInitMethod(object instance, string? name, Dictionary<string, object>? data);

/// <summary>What to create on a platform, if anything, and how to prepare it.</summary>
public sealed record PlatformMetaData(Type? Type = null, PreInitMethod? PreInitMethod = null);

/// <summary>A platform, as the key to what is created on it.</summary>
public sealed record CrossPlatformType(RuntimePlatform Platform)
{
    public override int GetHashCode() => Platform.GetHashCode();

    public override string ToString() => $"[CrossPlatformType: Platform={Platform}]";
}
