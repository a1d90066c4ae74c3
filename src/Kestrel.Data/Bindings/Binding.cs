using System.ComponentModel;
using System.Reflection;

namespace Kestrel.Bindings;

/// <summary>Copies one public property of a source into one of a target, again whenever the source says that it changed.</summary>
public sealed class Binding : IDisposable
{
    private object? _source;
    private object? _target;
    private string? _sourcePath;
    private PropertyInfo? _sourceProperty;
    private PropertyInfo? _targetProperty;
    private INotifyPropertyChanged? _propertyChangedNotifier;
    private bool _disposed;

    /// <summary>The object named in the log when a refresh fails.</summary>
    public EngineObject? ErrorContext { get; set; }

    /// <summary>While false, change notices are ignored. <see cref="Refresh"/> still works.</summary>
    public bool Enabled { get; set; } = true;

    public Func<object?, object?>? Converter { get; set; }

    public void SetSource(object? dataContext, string? path, bool refresh)
    {
        _source = dataContext;
        _sourcePath = path;
        _sourceProperty = GetPropertyInfo(dataContext, path);
        SetPropertyChangedNotifier(dataContext as INotifyPropertyChanged);
        if (refresh)
            Refresh();
    }

    public void SetTarget(object? dataContext, string? path, bool refresh)
    {
        _target = dataContext;
        _targetProperty = GetPropertyInfo(dataContext, path);
        if (refresh)
            Refresh();
    }

    public void Refresh()
    {
        if (_disposed || _sourceProperty is null || _targetProperty is null)
            return;

        try
        {
            var value = _sourceProperty.GetValue(_source);
            _targetProperty.SetValue(_target, Converter is null ? value : Converter(value));
        }
        catch (Exception exception)
        {
            Log.Exception(exception.GetBaseException(), ErrorContext);
        }
    }

    public void Dispose()
    {
        _disposed = true;
        SetPropertyChangedNotifier(null);
    }

    ~Binding()
    {
        if (!_disposed)
            Dispose();
    }

    // Not GetProperty, which throws when a subclass hides a property of its base.
    private static PropertyInfo? GetPropertyInfo(object? obj, string? path) =>
        obj?.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(property => property.Name == path);

    private void SetPropertyChangedNotifier(INotifyPropertyChanged? value)
    {
        _propertyChangedNotifier?.PropertyChanged -= OnSourcePropertyChanged;
        _propertyChangedNotifier = value;
        _propertyChangedNotifier?.PropertyChanged += OnSourcePropertyChanged;
    }

    private void OnSourcePropertyChanged(object? sender, PropertyChangedEventArgs change)
    {
        if (_disposed)
            throw new ObjectDisposedException("Binding was disposed but still getting property changed events.");

        // Part of the name is enough, so that "Value" also refreshes what is derived from it, such as "ValueText".
        if (Enabled && _sourcePath is not null && _sourcePath.Contains(change.PropertyName ?? ""))
            Refresh();
    }
}
