namespace Kestrel.Dynamic;

/// <summary>Takes and restores snapshots of itself.</summary>
public interface ITokenizable
{
    object? CreateStateToken();

    void RestoreFromStateToken(object? token);
}

/// <summary>A snapshot of another object.</summary>
public interface IToken
{
    void CopyTo(object? obj);

    void SyncFrom(object? obj);
}

/// <summary>A snapshot whose entries can be reached by name.</summary>
public interface IStateToken : IDynamic, IToken, ITokenizable;
