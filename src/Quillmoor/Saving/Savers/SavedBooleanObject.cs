namespace Quillmoor;

/// <summary>Whenever it is enabled, switches its object off (or destroys it) unless a saved flag is true.</summary>
public sealed class SavedBooleanObject : Behaviour
{
    [Stored] private BooleanDataModel _isActive = null!;
    [Stored] private bool _destroyIfInactive;

    protected override void OnEnable()
    {
        if (_destroyIfInactive && !_isActive.Value)
            Destroy(SceneObject);
        else
            SceneObject.SetActive(_isActive.Value);
    }
}
