namespace Kestrel.Spawn;

public partial class SpawnPool
{
    /// <summary>The copies of one template that a pool owns, idle and spawned.</summary>
    public sealed class TemplateCache(SceneObject? template, string? name) : ITemplateCache
    {
        [Stored] private string? _itemName = name;
        [Stored] private SceneObject? _template = template;
        [Stored] private int _cacheSize;
        [Stored] private int _resizeBuffer = 1;
        [Stored] private int _limitAmount;

        private readonly HashSet<SpawnedObjectController> _instances = [];
        private readonly HashSet<SpawnedObjectController> _activeInstances = [];

        public TemplateCache() : this(null, null)
        {
        }

        public SpawnPool Owner { get; private set; } = null!;

        public string? Name => _itemName;

        public SceneObject? Template => _template;

        public int TemplateID => _template?.InstanceId ?? 0;

        public int CacheSize { get => _cacheSize; set => _cacheSize = value; }

        public int ResizeBuffer { get => _resizeBuffer; set => _resizeBuffer = value; }

        public int LimitAmount { get => _limitAmount; set => _limitAmount = value; }

        public int Count => _instances.Count + _activeInstances.Count;

        public bool Contains(SpawnedObjectController controller) => _instances.Contains(controller) || ContainsActive(controller);

        public bool ContainsActive(SpawnedObjectController controller) => _activeInstances.Contains(controller);

        public void Init(SpawnPool owner) => Owner = owner;

        public void Load()
        {
            Clear();
            if (_template.IsAlive())
                GrowTo(_cacheSize, _template);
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
                GrowTo(_limitAmount < 1 ? Count + _resizeBuffer : Math.Min(Count + _resizeBuffer, _limitAmount), _template);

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
