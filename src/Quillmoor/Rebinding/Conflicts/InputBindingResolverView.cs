using Kestrel.Engine.Input;
using Quillmoor.UI;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Re-checks the page's bindings whenever one changes, and locks the page while any is invalid.</summary>
public sealed class InputBindingResolverView : Behaviour
{
    private readonly List<(RebindButtonModel Rebindable, Action<string> Handler)> _delegates = [];

    [Stored] private List<InputBindingResolverModel> _resolvers = [];
    [Stored] private SingleVariableDataModel<bool> _areAnyBindingsInvalid = null!;
    [Stored] private PaginationModel _paginationModel = null!;
    [Stored] private ToastModel _toastModel = null!;
    private InvalidRebindSettingsLock _invalidRebindSettingsLock = null!;
    private readonly Dictionary<InputBindingResolverModel, InputBindingResolverController> _controllers = [];

    private PaginationController Pagination => field ??= new PaginationController(_paginationModel);

    protected override void OnWake() => _invalidRebindSettingsLock = new InvalidRebindSettingsLock(_toastModel);

    protected override void OnEnable()
    {
        InputActions.BindingsChanged += RefreshPaths;
        foreach (var resolver in _resolvers)
        {
            if (!_controllers.TryGetValue(resolver, out var controller))
                _controllers[resolver] = controller = new InputBindingResolverController(resolver);

            controller.RefreshRebindablesPaths();
            foreach (var rebindable in resolver.Rebindables)
            {
                Action<string> handler = _ => OnPathChanged(rebindable, resolver);
                rebindable.OnCurrentPathChanged += handler;
                _delegates.Add((rebindable, handler));
            }
        }
    }

    protected override void OnDisable()
    {
        InputActions.BindingsChanged -= RefreshPaths;
        foreach (var (rebindable, handler) in _delegates)
            rebindable.OnCurrentPathChanged -= handler;

        _delegates.Clear();

        // The lock only keeps the player on this page. A rebind answered while the menu was already closing leaves it
        // behind, and on any other page nothing could ever take it off again: back and every tab would be refused.
        Pagination.RemoveLock(_invalidRebindSettingsLock);
    }

    // The list of locks outlives the page, and nobody else could ever take this one off it.
    protected override void OnDestroy() => Pagination.RemoveLock(_invalidRebindSettingsLock);

    private void RefreshPaths()
    {
        foreach (var resolver in _resolvers)
            _controllers.GetValueOrDefault(resolver)?.RefreshRebindablesPaths();
    }

    private void OnPathChanged(RebindButtonModel rebindable, InputBindingResolverModel resolver)
    {
        if (!_controllers.TryGetValue(resolver, out var controller))
            return;

        _areAnyBindingsInvalid.Value = controller.ResolveRelatedBindings(rebindable);
        if (!_areAnyBindingsInvalid.Value)
            Pagination.RemoveLock(_invalidRebindSettingsLock);
        else if (!Pagination.HasLock(_invalidRebindSettingsLock))
            Pagination.AddLock(_invalidRebindSettingsLock);
    }
}
