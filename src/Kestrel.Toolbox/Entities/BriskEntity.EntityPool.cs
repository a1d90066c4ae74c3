using System.Diagnostics.CodeAnalysis;
using Kestrel.Collections;
using Kestrel.Utils;

namespace Kestrel;

public partial class BriskEntity
{
    /// <summary>The live entities, and the way from any object to its own. Asking leaves a <see cref="BriskEntityHook"/> behind.</summary>
    public class EntityPool() : MultitonPool<BriskEntity>(ObjectReferenceEqualityComparer<BriskEntity>.Default)
    {
        public virtual BriskEntity? GetFromSource(object? obj)
        {
            if (obj is BriskEntity entity)
                return entity;

            var sceneObject = SceneObjectUtil.GetSceneObjectFromSource(obj, respectProxy: true).OrNull();
            return sceneObject?.GetComponent<BriskEntity>() ?? sceneObject?.GetOrAddComponent<BriskEntityHook>().GetEntity();
        }

        public virtual TSub? GetFromSource<TSub>(object? obj) where TSub : BriskEntity => GetFromSource(obj) as TSub;

        public virtual BriskEntity? GetFromSource(Type? tp, object? obj) =>
            tp is not null && GetFromSource(obj) is { } entity && tp.IsInstanceOfType(entity) ? entity : null;

        public bool GetFromSource(object? obj, [NotNullWhen(true)] out BriskEntity? entity) => (entity = GetFromSource(obj)).IsAlive();

        public bool GetFromSource<TSub>(object? obj, [NotNullWhen(true)] out TSub? entity) where TSub : BriskEntity =>
            (entity = GetFromSource<TSub>(obj)).IsAlive();

        public bool GetFromSource(Type? tp, object? obj, [NotNullWhen(true)] out BriskEntity? entity) =>
            (entity = GetFromSource(tp, obj)).IsAlive();

        public bool IsSource(object? obj) => IsSource<BriskEntity>(obj);

        public bool IsSource<TSub>(object? obj) where TSub : BriskEntity => obj is TSub || GetFromSource<TSub>(obj).IsAlive();
    }
}
