namespace Kestrel;

public sealed partial class BriskCoroutine
{
    /// <summary>
    /// What a coroutine is in the middle of. The routine itself is lowest and the top entry is the one that is ticked; the entries beneath
    /// the top are its sub-operations. An entry that leaves is disposed if it is pooled.
    /// </summary>
    public sealed class BriskOperationStack
    {
        private readonly List<IBriskYieldInstruction> _entries = [];
        private readonly BriskAction _onSignal;

        internal BriskOperationStack(BriskAction onSignal) => _onSignal = onSignal;

        public int Count => _entries.Count;

        public IBriskYieldInstruction? CurrentOperation => FromTop(0);

        public IBriskYieldInstruction? First => PeekSubOperation() ?? CurrentOperation;

        public IBriskYieldInstruction? Last => _entries.FirstOrDefault();

        /// <summary>Guards the entries, since a <see cref="BriskTask"/> on top works on those beneath it from a worker thread.</summary>
        internal Lock Gate { get; } = new();

        public void Push(IBriskYieldInstruction op)
        {
            lock (Gate)
                _entries.Add(op);
        }

        /// <returns>The new top entry.</returns>
        public IBriskYieldInstruction? Pop()
        {
            Release(Take(0));
            return CurrentOperation;
        }

        public IBriskYieldInstruction? PeekSubOperation() => FromTop(1);

        public void PushSubOperation(IBriskYieldInstruction op)
        {
            ArgumentNullException.ThrowIfNull(op);
            lock (Gate)
                _entries.Insert(Math.Max(Count - 1, 0), op);
        }

        public IBriskYieldInstruction? PopSubOperation() => Release(Take(1));

        public void ClearSubOperations()
        {
            lock (Gate)
            {
                // The entry that a worker is in the middle of is left for that worker to release.
                if (CurrentOperation is BriskTask task && task.TryAbandon())
                    Take(1);

                while (Count > 1)
                    PopSubOperation();
            }
        }

        public void Clear()
        {
            lock (Gate)
            {
                if (CurrentOperation is BriskTask)
                    ClearSubOperations();

                while (Count > 0)
                    Pop();
            }
        }

        internal void PushAndListen(IBriskYieldInstruction op)
        {
            (op as IImmediatelyResumingYieldInstruction)?.Signal += _onSignal;
            Push(op);
        }

        internal void StopListening(IBriskYieldInstruction? op) => (op as IImmediatelyResumingYieldInstruction)?.Signal -= _onSignal;

        internal IBriskYieldInstruction? Release(IBriskYieldInstruction? op)
        {
            StopListening(op);
            if (op is IPooledYieldInstruction pooled)
                Guarded.Run(pooled, static pooled => pooled.Dispose());

            return op;
        }

        private IBriskYieldInstruction? FromTop(int depth)
        {
            lock (Gate)
                return depth < Count ? _entries[Count - 1 - depth] : null;
        }

        private IBriskYieldInstruction? Take(int depth)
        {
            lock (Gate)
            {
                var taken = FromTop(depth);
                if (taken is not null)
                    _entries.RemoveAt(Count - 1 - depth);

                return taken;
            }
        }
    }
}
