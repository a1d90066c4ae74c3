using System.Collections;
using Kestrel.Collections;

namespace Kestrel;

public sealed partial class BriskCoroutine
{
    /// <summary>Lets a plain iterator sit on a coroutine's stack.</summary>
    private sealed class EnumWrapper : IBriskEnumerator, IPooledYieldInstruction
    {
        private static readonly ObjectCachePool<EnumWrapper> Pool = new(-1, static () => new EnumWrapper());

        /// <summary>Null once it has ended.</summary>
        public IEnumerator? Iterator { get; private set; }

        public bool IsComplete => Iterator is null;

        public object? Current => Iterator?.Current;

        public static EnumWrapper Create(IEnumerator iterator)
        {
            var wrapper = Pool.GetInstance();
            wrapper.Iterator = iterator;
            return wrapper;
        }

        public bool Tick(out object? yieldObject)
        {
            // The routine may dispose its own coroutine, and by the time it yields this wrapper serves another.
            var iterator = Iterator;
            var goesOn = MoveNext();
            yieldObject = goesOn ? iterator!.Current : null;
            if (!goesOn && Iterator == iterator)
                DropIterator();

            return goesOn;
        }

        public bool MoveNext() => Iterator?.MoveNext() ?? false;

        public void Reset() => Iterator?.Reset();

        public void Dispose()
        {
            DropIterator();
            Pool.Release(this);
        }

        private void DropIterator()
        {
            var iterator = Iterator;
            Iterator = null;
            (iterator as IDisposable)?.Dispose();
        }
    }
}
