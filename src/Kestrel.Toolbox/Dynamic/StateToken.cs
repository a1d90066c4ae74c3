using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using Kestrel.Collections;
using Kestrel.Utils;

namespace Kestrel.Dynamic;

/// <summary>A shallow snapshot of an object's public fields and properties, to restore or blend towards. Dispose it for reuse.</summary>
public class StateToken() : IStateToken, IEnumerable<KeyValuePair<string, object?>>, IDisposable, ISerializable
{
    private const int _tempStacksize = 3;

    private static readonly ObjectCachePool<StateToken> _tempTokens = new(_tempStacksize, () => new());

    private readonly OrderedDictionary<string, object?> _table = [];

    public StateToken(SerializationInfo info, StreamingContext context) : this()
    {
        foreach (var entry in info)
            _table[entry.Name] = entry.Value;
    }

    public object? this[string sMemberName]
    {
        get => GetValue(sMemberName);
        set => _table[sMemberName] = value;
    }

    public static StateToken GetToken() => _tempTokens.GetInstance();

    public static void ReleaseTempToken(StateToken? token) => token?.Dispose();

    public bool HasKey(string skey) => _table.ContainsKey(skey);

    public void SetValue(string skey, object? value) => _table[skey] = value;

    public object? GetValue(string skey) => TryGetValue(skey, out var result) ? result : null;

    public T? GetValue<T>(string skey) => TryGetValue<T>(skey, out var result) ? result : default;

    public bool TryGetValue(string skey, out object? result) => _table.TryGetValue(skey, out result);

    public bool TryGetValue<T>(string skey, out T? result)
    {
        var isUsable = _table.TryGetValue(skey, out var value) && (value is T || ConvertUtil.IsSupportedType(typeof(T)));
        result = !isUsable ? default : value is T typed ? typed : ConvertUtil.ToPrim<T>(value);
        return isUsable;
    }

    public bool LerpValue(string skey, object? value, float t)
    {
        if (!_table.TryGetValue(skey, out var stored))
            return false;

        _table[skey] = Evaluator.TryLerp(stored, value, t);
        return true;
    }

    public void CopyFrom(object? obj)
    {
        if (obj == this)
            return;

        _table.Clear();
        foreach (var member in DynamicUtil.GetStateMembers(obj))
            _table[member.Name] = DynamicUtil.GetValue(obj, member);
    }

    /// <summary>Reads the same keys again; one that the object lacks becomes null.</summary>
    public void SyncFrom(object? obj)
    {
        for (var i = 0; i < _table.Count; i++)
            _table.SetAt(i, DynamicUtil.GetValue(obj, _table.GetAt(i).Key));
    }

    /// <summary>Passes over the entries that the object does not take.</summary>
    public void CopyTo(object? obj)
    {
        foreach (var (name, value) in _table)
            DynamicUtil.SetValue(obj, name, value);
    }

    /// <summary>Moves the object's members towards the snapshot.</summary>
    public void Lerp(object? obj, float t)
    {
        foreach (var (name, value) in _table)
            DynamicUtil.SetValue(obj, name, Evaluator.TryLerp(DynamicUtil.GetValue(obj, name), value, t));
    }

    public object CreateStateToken()
    {
        var copy = GetToken();
        copy.CopyFrom(this);
        return copy;
    }

    public void RestoreFromStateToken(object? token)
    {
        if (token is StateToken)
            CopyFrom(token);
        else
            SyncFrom(token);
    }

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        foreach (var (name, value) in _table)
        {
            try
            {
                info.AddValue(name, value);
            }
            catch (SerializationException)
            {
                // The record already has an entry of this name, and keeps it.
            }
        }
    }

    public void Dispose()
    {
        _table.Clear();
        _tempTokens.Release(this);
    }

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => _table.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool IDynamic.SetValue(string sMemberName, object? value, params object?[]? index)
    {
        SetValue(sMemberName, value);
        return true;
    }

    object? IDynamic.GetValue(string sMemberName, params object?[]? args) => GetValue(sMemberName);

    bool IDynamic.TryGetValue(string sMemberName, out object? result, params object?[]? args) => TryGetValue(sMemberName, out result);

    object? IDynamic.InvokeMethod(string sMemberName, params object?[]? args) => GetValue(sMemberName);

    bool IDynamic.HasMember(string sMemberName, bool includeNonPublic) => HasKey(sMemberName);

    IEnumerable<string> IDynamic.GetMemberNames(bool includeNonPublic) => _table.Keys;

    IEnumerable<MemberInfo> IDynamic.GetMembers(bool includeNonPublic) => _table.Keys.Select(Describe);

    MemberInfo? IDynamic.GetMember(string sMemberName, bool includeNonPublic) => HasKey(sMemberName) ? Describe(sMemberName) : null;

    private DynamicPropertyInfo Describe(string key) => new(key, GetType());
}
