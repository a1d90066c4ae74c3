using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Kestrel.Bindings;

/// <summary>A data asset whose properties can be the source of a <see cref="Binding"/>.</summary>
public abstract class BindableAsset : DataAsset, INotifyPropertyChanged
{
    public virtual event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Returns run-time state to its authored values. For tools that keep assets loaded between plays.</summary>
    public virtual void ResetAfterPlayInEditor() => PropertyChanged = null;

    public void OnPropertyChanged(string? propertyName) =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));

    protected override void OnDisable() => PropertyChanged = null;

    protected bool SetProperty<T>(ref T field, T value, [CallerMemberName] string? propertyName = null)
    {
        if (!Change.Set(ref field, value))
            return false;

        OnPropertyChanged(propertyName);
        return true;
    }
}
