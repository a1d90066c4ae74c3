namespace Kestrel.Spawn;

public partial class SpawnPool
{
    /// <summary>The copies of one template that a pool owns, idle and spawned.</summary>
    public sealed class TemplateCache(SceneObject? template, string? name) : ITemplateCache
    {
        [Stored] private string? _itemName = name;
        [Stored] private SceneObject? _template = template;
        /// <summary>The idle copies made when the cache is loaded.</summary>
        public int cacheSize;

        /// <summary>The copies added at once when no idle one is left.</summary>
        public int resizeBuffer = 1;

        /// <summary>The most copies owned, idle and spawned together. Below 1 there is no ceiling.</summary>
        public int limitAmount;

        private readonly HashSet<SpawnedObjectController> _instances = [];
        private readonly HashSet<SpawnedObjectController> _activeInstances = [];

        public TemplateCache() : this(null, null)
        {
        }

        public SpawnPool Owner { get; private set; } = null!;

        public string? Name => _itemName;

        public SceneObject? Template => _template;

        public int TemplateID => _template?.InstanceId ?? 0;

        public int CacheSize { get => cacheSize; set => cacheSize = value; }

        public int ResizeBuffer { get => resizeBuffer; set => resizeBuffer = value; }

        public int LimitAmount { get => limitAmount; set => limitAmount = value; }

        public int Count => _instances.Count + _activeInstances.Count;

        public bool Contains(SpawnedObjectController controller) => _instances.Contains(controller) || ContainsActive(controller);

        public bool ContainsActive(SpawnedObjectController controller) => _activeInstances.Contains(controller);

        public void Init(SpawnPool owner) => Owner = owner;

        public void Load()
        {
            Clear();
            if (_template.IsAlive())
                GrowTo(cacheSize, _template);
        }

        /// <summary>Spawned copies stay in the scene, and are destroyed when they are killed.</summary>
        public void Clear()
        {
            foreach (var idle in _instances)
            {
                idle.DeInit();
                Destroy(idle.SceneObject);
            }

            _instances.Clear();
            _activeInstances.Clear();
        }

        public SpawnedObjectController? Spawn(Vector3 position, Quaternion rotation, Transform? par)
        {
            if (!_template.IsAlive())
                return null;

            if (_instances.Count == 0)
                GrowTo(limitAmount < 1 ? Count + resizeBuffer : Math.Min(Count + resizeBuffer, limitAmount), _template);

            var idle = _instances.GetEnumerator();
            if (!idle.MoveNext())
                return Owner.SpawnFresh(_template, position, rotation, par);

            var controller = idle.Current;
            _instances.Remove(controller);
            _activeInstances.Add(controller);
            controller.Transform.SetParent(par);
            controller.Transform.SetPositionAndRotation(position, rotation);
            controller.SetSpawned();
            return controller;
        }

        public void Despawn(SpawnedObjectController controller)
        {
            if (!_activeInstances.Remove(controller))
                return;

            controller.SetDespawned();
            Park(controller);
        }

        public bool Purge(SpawnedObjectController controller) => _activeInstances.Remove(controller) || _instances.Remove(controller);

        private void GrowTo(int count, SceneObject source)
        {
            for (var missing = count - Count; missing > 0; missing--)
            {
                var copy = Instantiate(source, Vector3.Zero, Quaternion.Identity);
                copy.Name = $"{_itemName}(CachedInstance)";
                var controller = copy.GetOrAddComponent<SpawnedObjectController>();
                controller.Init(Owner, TemplateID, _itemName);
                Park(controller);
                copy.SetActive(false);
            }
        }

        private void Park(SpawnedObjectController controller)
        {
            controller.Transform.SetParent(Owner.Transform);
            controller.Transform.LocalPosition = Vector3.Zero;
            controller.Transform.Rotation = Quaternion.Identity;
            _instances.Add(controller);
        }
    }
}
