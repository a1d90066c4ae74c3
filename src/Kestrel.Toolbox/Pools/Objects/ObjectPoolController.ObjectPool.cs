namespace Kestrel;

public static partial class ObjectPoolController
{
    /// <summary>The copies of one template, parked and in use.</summary>
    public sealed class ObjectPool(SceneObject template)
    {
        private HashSet<PoolableObject>? _pool;
        private readonly PoolableObject _templatePoolObj = template.GetComponent<PoolableObject>()!;

        /// <summary>The inactive object under which copies are parked.</summary>
        public Transform PoolParentDummy => field = field.OrNull() ?? CreateHolder();

        public int GetObjectCount() => _pool?.Count ?? 0;

        /// <summary>The copies, made on first use together with the holder that parks them.</summary>
        private HashSet<PoolableObject> Copies
        {
            get
            {
                if (_pool is null)
                {
                    _pool = [];
                    _ = PoolParentDummy;
                }

                return _pool;
            }
        }

        /// <summary>A parked copy or else a new one, by default placed like the template. Null when the pool is full.</summary>
        public SceneObject? GetPooledInstance(Vector3? position = null, Quaternion? rotation = null)
        {
            var place = position ?? template.Transform.Position;
            var facing = rotation ?? template.Transform.Rotation;
            foreach (var copy in Copies)
            {
                if (!copy.IsAlive() || !copy.IsAvailableForPooling)
                    continue;

                TakeOut(copy, place, facing);
                return copy.SceneObject;
            }

            // A copy that never woke has no destroy step in which to leave.
            Copies.RemoveWhere(static copy => !copy.IsAlive());
            return Copies.Count < _templatePoolObj.maxPoolSize ? CreateCopy(place, facing).SceneObject : null;
        }

        public PoolableObject PreloadInstance()
        {
            var copy = CreateCopy(template.Transform.Position, template.Transform.Rotation);
            copy.WasPreloaded = true;
            Park(copy);
            return copy;
        }

        public void Remove(PoolableObject poolObj) => _pool?.Remove(poolObj);

        public int _SetAllAvailable()
        {
            var inUse = _GetAllObjects(includeInactiveObjects: false);
            Array.ForEach(inUse, Park);
            return inUse.Length;
        }

        public PoolableObject[] _GetAllObjects(bool includeInactiveObjects) =>
            [.. Copies.Where(copy => copy.IsAlive() && (includeInactiveObjects || !copy.IsAvailableForPooling))];

        internal void Park(PoolableObject copy)
        {
            if (copy.IsAvailableForPooling)
                return;

            copy.IsAvailableForPooling = true;
            copy.DestroyMessageFromPoolController = copy.sendAwakeStartOnDestroyMessage;
            copy.Transform.SetParent(null);
            Dismiss(copy.SceneObject, copy);

            // An inactive copy heard nothing, and must not mistake its real destruction for this one.
            copy.DestroyMessageFromPoolController = false;
            copy.SceneObject.SetActive(false);
            copy.Transform.SetParent(PoolParentDummy, keepWorldPose: false);
        }

        private static void Dismiss(SceneObject part, PoolableObject copy)
        {
            using var children = ScratchList<Transform>.Rent();
            children.Items.AddRange(part.Transform.Children);
            foreach (var child in children.Items)
            {
                if (child.GetComponent<PoolableObject>() is { MyPool: { } pool } nested)
                    pool.Park(nested);
                else
                    Dismiss(child.SceneObject, copy);
            }

            if (copy.sendAwakeStartOnDestroyMessage)
                Replay(part, "OnDestroy", includeChildren: false);

            if (copy.sendPoolableActivateDeactivateMessages)
                part.SendMessage(nameof(IPoolableActivationHandler.OnPoolableObjectDeactivated));
        }

        /// <summary>The engine's own components are left out: being enabled and disabled is all that they need.</summary>
        private static void Replay(SceneObject target, string step, bool includeChildren)
        {
            if (!target.ActiveInHierarchy)
                return;

            using var behaviours = ScratchList<Behaviour>.Rent();
            foreach (var behaviour in includeChildren ? target.CollectInChildren(behaviours.Items) : target.Collect(behaviours.Items))
            {
                if (behaviour.IsAlive() && behaviour.GetType().Assembly != typeof(Behaviour).Assembly)
                    Messages.TryCall(behaviour, step, null);
            }
        }

        private void TakeOut(PoolableObject copy, Vector3 position, Quaternion rotation)
        {
            copy.UsageCount++;
            copy.IsAvailableForPooling = false;
            copy.Transform.SetParent(null, keepWorldPose: false);
            copy.Transform.SetPositionAndRotation(position, rotation);
            copy.Transform.LocalScale = template.Transform.LocalScale;
            copy.SceneObject.SetActive(true);
            if (copy.sendAwakeStartOnDestroyMessage)
            {
                Replay(copy.SceneObject, "OnWake", includeChildren: true);
                if (copy.WasStartCalledByEngine)
                    Replay(copy.SceneObject, "OnStart", includeChildren: true);
            }

            if (copy.sendPoolableActivateDeactivateMessages)
                copy.SceneObject.BroadcastMessage(nameof(IPoolableActivationHandler.OnPoolableObjectActivated));
        }

        private PoolableObject CreateCopy(Vector3 position, Quaternion rotation)
        {
            var copy = Copy(template, position, rotation).GetComponent<PoolableObject>()!;
            copy.MyPool = this;
            copy.CreatedWithPoolController = true;
            copy.SerialNumber = ++GlobalSerialNumber;
            copy.UsageCount++;
            if (copy.doNotDestroyOnLoad)
                World.KeepAcrossLoads(copy.SceneObject);

            Copies.Add(copy);
            copy.SceneObject.BroadcastMessage("OnPoolableInstanceAwake");
            return copy;
        }

        private Transform CreateHolder()
        {
            var holder = new SceneObject($"POOL:{template.Name}");
            holder.SetActive(false);
            if (_templatePoolObj.doNotDestroyOnLoad)
                World.KeepAcrossLoads(holder);

            return holder.Transform;
        }
    }
}
