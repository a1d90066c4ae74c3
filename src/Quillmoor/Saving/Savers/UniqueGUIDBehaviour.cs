using Kestrel.Engine.Content;

namespace Quillmoor.Saving;

/// <summary>A component with an identifier that is unique in the game and the same in every run: the key of its saved state.</summary>
public class UniqueGUIDBehaviour : Behaviour, IImported
{
    [Stored] private string _guid = "";
#pragma warning disable CS0169 // A mark for authoring tools; the running game never reads it.
    [Stored] private bool _hasGeneratedPrefabInstanceGUID;
#pragma warning restore CS0169

    public string GUID => _guid;

    /// <summary>For objects made by code, whose state then lasts only as long as they do.</summary>
    public void RefreshGuid() => _guid = Rng.NewGuid().ToString();

    /// <summary>Unless an identifier was written, derives one from where the object is placed.</summary>
    public virtual void OnImported(ImportInfo info)
    {
        if (_guid.Length == 0 || _guid == Guid.Empty.ToString())
            _guid = DeriveGuid(info);
    }

    protected virtual string DeriveGuid(ImportInfo info) => info.Identifier;
}
