/*
 * Presents the manager's stored list of engine objects as a list of effects, holding no entries
 * itself. Whatever comes in passes through Storable, which finds the engine object behind an
 * effect or throws. Changes that can turn the effect camera on or off are reported to the owner
 * through EffectsListChanged.
 */
using System.Collections;
using Kestrel.Utils;

namespace Kestrel.Cameras;

public partial class PostProcessingManager
{
    /// <summary>The manager's stored engine objects, seen as effects.</summary>
    public sealed class GlobalEffectsList(PostProcessingManager owner) : IList<IPostProcessingEffect>
    {
        public int Count => Entries.Count;

        public bool IsReadOnly => false;

        /// <summary>
        /// Read from the owner at each use, because the manager replaces a null list when it wakes.
        /// </summary>
        private List<EngineObject> Entries => owner._globalEffects;

        public IPostProcessingEffect this[int index]
        {
            // An entry that is not an effect reads as null, despite the return type.
            get => (Entries[index] as IPostProcessingEffect)!;
            // The count stays the same, so the owner need not be told.
            set => Entries[index] = Storable(value ?? throw new ArgumentNullException(nameof(value)));
        }

        public void Add(IPostProcessingEffect item) => Insert(Count, item);

        public void Insert(int index, IPostProcessingEffect item)
        {
            ArgumentNullException.ThrowIfNull(item);
            Entries.Insert(index, Storable(item));
            // Reported after the entry is in, since the owner decides by the count. The first
            // effect brings the camera to life.
            owner.EffectsListChanged();
        }

        /// <summary>
        /// Removes the first match only, and returns false when there is none.
        /// </summary>
        public bool Remove(IPostProcessingEffect item)
        {
            var index = IndexOf(item);
            if (index >= 0)
                RemoveAt(index);

            return index >= 0;
        }

        /// <summary>Only the last removal changes the effect camera.</summary>
        public void RemoveAt(int index)
        {
            Entries.RemoveAt(index);
            if (Count == 0)
                owner.EffectsListChanged();
        }

        public void Clear()
        {
            if (Count == 0)
                return;

            Entries.Clear();
            owner.EffectsListChanged();
        }

        public bool Contains(IPostProcessingEffect item) => item is EngineObject entry && Entries.Contains(entry);

        public int IndexOf(IPostProcessingEffect item) => ObjectBehind(item) is { } entry ? Entries.IndexOf(entry) : -1;

        /// <summary>Copies as many as fit.</summary>
        public void CopyTo(IPostProcessingEffect[] array, int arrayIndex)
        {
            ArgumentNullException.ThrowIfNull(array);
            for (var i = 0; i < Count && arrayIndex + i < array.Length; i++)
                array[arrayIndex + i] = this[i];
        }

        public IEnumerator<IPostProcessingEffect> GetEnumerator()
        {
            // Walks by index, so changing the list during a loop does not throw, but removing an
            // earlier entry makes the loop skip one.
            for (var i = 0; i < Count; i++)
                yield return this[i];
        }

        /// <summary>
        /// The untyped enumerator yields the stored engine objects themselves.
        /// </summary>
        IEnumerator IEnumerable.GetEnumerator() => Entries.GetEnumerator();

        private static EngineObject? ObjectBehind(IPostProcessingEffect? effect) => ObjUtil.GetAsFromSource<EngineObject>(effect);

        private static EngineObject Storable(IPostProcessingEffect value) =>
            ObjectBehind(value) ?? throw new ArgumentException("An effect must be an engine object.", nameof(value));
    }
}
