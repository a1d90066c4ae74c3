/*
 * Turns a coroutine's current wait and its operation stack into short labels, reading state
 * without stepping the routine.
 */
namespace Kestrel;

public sealed partial class BriskCoroutine
{
    /// <summary>Says what a coroutine is doing, for debug displays and logs.</summary>
    public static class EditorHelper
    {
        public static string GetYieldID(BriskCoroutine routine) => routine.Current switch
        {
            SecondsWait wait => $"{nameof(SecondsWait)}[{wait.Duration:0.00}]",
            { } wait when IsEngineWait(wait) => wait.GetType().Name,
            _ => "WaitOneFrame",
        };

        /// <summary>
        /// An iterator is named by its full type name after the last dot, so Game.Door+Open gives
        /// Door+Open and keeps the enclosing class.
        /// </summary>
        public static string GetIterableID(IBriskYieldInstruction? instruction) => instruction switch
        {
            null => "",
            WaitForDuration wait => string.Format("WaitForDuration[{0:0.00}, {1:0.00}]", wait.CurrentTime, wait.Duration),
            EnumWrapper wrapper => wrapper.Iterator?.GetType().FullName?.Split('.')[^1] ?? "",
            _ => instruction.GetType().Name,
        };

        public static string GetInternalRoutineID(BriskCoroutine routine) => GetIterableID(routine.OperationStack.Last);

        /// <summary>
        /// With a single entry the current operation is the one GetInternalRoutineID already names,
        /// so nothing is repeated.
        /// </summary>
        public static string GetDerivativeID(BriskCoroutine routine) =>
            routine.OperationStack.Count < 2 ? "" : GetIterableID(routine.OperationStack.CurrentOperation);
    }
}
