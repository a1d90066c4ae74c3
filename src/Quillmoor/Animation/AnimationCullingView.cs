using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor;

/// <summary>Lets an animator rest while off screen, but only after it has played its way into the pose that it starts in.</summary>
public sealed class AnimationCullingView : Behaviour
{
    [Stored] private bool _excludeFromCulling = true;
    [Stored, FromSameObject] private Animator _animator = null!;

    public bool ExcludeFromCulling => _excludeFromCulling;

    protected override void OnStart()
    {
        _animator.CullOffScreen = false;
        if (!_excludeFromCulling)
            CullAfterFirstState().Forget();
    }

    private async Task CullAfterFirstState()
    {
        var loading = BriskServiceLocator.Get<LoadingScreenModel>();
        await Wait.While(() => loading.IsLoading, DestroyToken);
        if (!_animator.IsAlive())
            return;

        await Wait.Seconds((int)(_animator.GetState().Length * 1000) / 1000f, DestroyToken);
        if (_animator.IsAlive())
            _animator.CullOffScreen = true;
    }
}
