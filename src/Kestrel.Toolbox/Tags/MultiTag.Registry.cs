using System.Diagnostics.CodeAnalysis;
using Kestrel.Collections;

namespace Kestrel;

public sealed partial class MultiTag
{
    public static MultiTagPool Pool { get; private set; } = new();

    public static bool TryGetMultiTag(SceneObject? go, [NotNullWhen(true)] out MultiTag? c) => Pool.TryGet(go, out c);

    public static MultiTag? Find(string tag) => Carriers(tag).FirstOrDefault();

    public static MultiTag[] FindAll(string tag) => [.. Carriers(tag)];

    public static void FindAll(string tag, ICollection<SceneObject> coll)
    {
        foreach (var carrier in Carriers(tag))
            coll.Add(carrier.SceneObject);
    }

    private static IEnumerable<MultiTag> Carriers(string tag) => Pool.Where(multi => MultiTagHelper.HasTag(multi, tag));

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Pool = new MultiTagPool();

    /// <summary>The tag components that can be searched for, also by their scene objects.</summary>
    public sealed class MultiTagPool : MultitonPool<MultiTag>
    {
        private readonly Dictionary<SceneObject, MultiTag> _table = new(ObjectReferenceEqualityComparer<SceneObject>.Default);

        public override void AddReference(MultiTag obj)
        {
            ArgumentNullException.ThrowIfNull(obj);
            ChangeTable(() => _table[obj.SceneObject] = obj);
            base.AddReference(obj);
        }

        /// <summary>Forgets the object's entry whichever component it names, so a lookup asks the object again.</summary>
        public override bool RemoveReference(MultiTag obj)
        {
            ArgumentNullException.ThrowIfNull(obj);
            ChangeTable(() => _table.Remove(obj.SceneObject));
            return base.RemoveReference(obj);
        }

        /// <summary>Finds an unregistered component too, at the cost of a lookup.</summary>
        public bool TryGet(SceneObject? go, [NotNullWhen(true)] out MultiTag? c)
        {
            c = null;
            if (!go.IsAlive())
                return false;

            if (_table.TryGetValue(go, out c) && !c._isRetired)
                return true;

            using var attached = TempCollection.GetList<MultiTag>();
            c = go.Collect(attached).Find(static multi => !multi._isRetired);
            return c is not null;
        }

        private void ChangeTable(Action change)
        {
            if (IsQuerying)
                QueryCompleteAction += change;
            else
                change();
        }
    }
}
