namespace Kestrel.Engine.Input;

/// <summary>
/// Waits for the player to actuate a control and makes it a binding's override. Only a control of the right shape counts,
/// on a device that the binding's control scheme uses: a key chosen for a pad binding could never be pressed.
/// </summary>
public sealed class RebindOperation(InputAction action, int bindingIndex) : IDisposable
{
    private readonly HashSet<string> _excluded = new(StringComparer.OrdinalIgnoreCase);
    private HashSet<string> _layouts = [];

    /// <summary>Raised after the override is applied.</summary>
    public event Action? Completed;

    public event Action? Canceled;

    public bool IsRunning { get; private set; }

    private InputBinding Binding => action.Bindings[bindingIndex];

    /// <summary>
    /// Refuses exactly this control, and the controls derived from it as it moves ("shift" of "leftShift"); its directions and
    /// axes stay eligible unless excluded themselves.
    /// </summary>
    public RebindOperation Exclude(string path)
    {
        _excluded.Add(path);
        return this;
    }

    public void Start()
    {
        if (IsRunning)
            return;

        _layouts = SchemeLayouts();
        IsRunning = true;
        Devices.RawEvent += OnRawEvent;
    }

    public void Cancel()
    {
        if (!IsRunning)
            return;

        Dispose();
        Canceled?.Invoke();
    }

    /// <summary>Stops listening without a word.</summary>
    public void Dispose()
    {
        IsRunning = false;
        Devices.RawEvent -= OnRawEvent;
    }

    private HashSet<string> SchemeLayouts()
    {
        var groups = Binding.Groups.Split(';', StringSplitOptions.RemoveEmptyEntries);
        var siblings = (action.Map?.Asset.Actions ?? [action]).SelectMany(other => other.Bindings);
        return siblings.Where(other => groups.Any(other.IsInGroup))
            .Select(other => ControlPath.TryParse(other.Path, out var path) ? path.Layout : null)
            .OfType<string>()
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    private void OnRawEvent(InputEvent report)
    {
        if (!IsRunning || !report.CarriesState || (_layouts.Count > 0 && !_layouts.Contains(report.Device.Layout)))
            return;

        var chosen = report.Device.Controls.Where(control => IsEligible(control, report))
            .OrderBy(control => control.IsDerived)
            .ThenByDescending(control => control.Read(report).Length())
            .FirstOrDefault();
        if (chosen is null)
            return;

        // The press that picks a button must not also act, nor its release confirm the popup that asked for it.
        if (report.Control!.Kind == ControlKind.Button)
            Devices.SwallowEvent();

        Dispose();
        action.ApplyBindingOverride(bindingIndex, chosen.Path);
        Completed?.Invoke();
    }

    private bool IsEligible(InputControl control, InputEvent report)
    {
        var wanted = Binding.IsPartOfComposite ? ControlKind.Button : action.ControlKind;
        return (control.Kind == wanted || (wanted == ControlKind.Axis && control.Kind == ControlKind.Button))
            && !control.IsNoisy
            && !control.IsPressed
            && control.Read(report).Length() >= InputSettings.PressPoint
            && !_excluded.Contains(control.Path)
            && !(control.IsDerived && report.Control is { } source && _excluded.Contains(source.Path));
    }
}
