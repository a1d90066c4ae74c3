/*
 * Gives components change notices that a Binding can follow: a property setter hands its field to
 * SetProperty, which raises PropertyChanged under the calling property's name.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Kestrel.Bindings;

/// <summary>A component whose properties can be the source of a <see cref="Binding"/>.</summary>
public abstract class BindableBehaviour : Behaviour, INotifyPropertyChanged
{
    public virtual event PropertyChangedEventHandler? PropertyChanged;

    protected virtual void OnPropertyChanged(string? propertyName) =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));

    protected bool SetProperty<T>(ref T field, T value, [CallerMemberName] string? propertyName = null)
    {
        if (!Change.Set(ref field, value))
            return false;

        // Comes after the write, because a listening Binding reads the property back at once.
        OnPropertyChanged(propertyName);
        return true;
    }
}
