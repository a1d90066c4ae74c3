namespace Kestrel.SettingsToolkit;

/// <summary>What the bool and multiple-choice views share: they follow their option for as long as they are enabled.</summary>
public abstract class DiscreteOptionView<T> : OptionView<T>
{
    private OptionModel<T>? _option;
    private bool _isFollowing;

    protected abstract void PopulateUI();

    /// <summary>Starts listening to the view's controls.</summary>
    protected abstract void Setup();

    protected abstract void TearDown();

    protected abstract void UpdateMenuView(T value);

    protected override void OnEnable()
    {
        // A view that gets its option while hidden comes here twice, and a control heard twice would undo its own change.
        if (_option is null || _isFollowing)
            return;

        _isFollowing = true;
        Setup();
        UpdateMenuView(_option.Value);
        _option.ValueChanged += UpdateMenuView;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_option is null || !_isFollowing)
            return;

        _isFollowing = false;
        TearDown();
        _option.ValueChanged -= UpdateMenuView;
    }

    private protected void Show(OptionModel<T> option)
    {
        InitializeController(option);
        _option = option;
        PopulateUI();
        OnEnable();
    }
}
