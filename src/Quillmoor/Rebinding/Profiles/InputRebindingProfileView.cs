using Kestrel.Engine.Input;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Keeps a profile and the live bindings in step: the profile leads after a load, the bindings after a change.</summary>
public class InputRebindingProfileView : Behaviour
{
    [Stored] private InputRebindingProfileModel _profile = null!;

    private readonly InputRebindingProfileController _controller = new();

    protected virtual void OnRebindingChanged() { }

    protected override void OnEnable()
    {
        _profile.OnBeforeSave += Save;
        _profile.OnAfterLoad += Load;
        InputActions.BindingsChanged += OnBindingsChanged;
        Load();
    }

    protected override void OnDisable()
    {
        _profile.OnBeforeSave -= Save;
        _profile.OnAfterLoad -= Load;
        InputActions.BindingsChanged -= OnBindingsChanged;
    }

    private void Save() => _controller.SaveRebindProfile(_profile);

    private void Load() => _controller.LoadRebindProfile(_profile);

    private void OnBindingsChanged()
    {
        OnRebindingChanged();
        Save();
    }
}
