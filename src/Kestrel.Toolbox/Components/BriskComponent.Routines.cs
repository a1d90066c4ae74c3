/*
 * Starts coroutines that belong to this component and returns each as a BriskCoroutine for the
 * caller to keep. The overloads for enumerables and functions first obtain an enumerator, then
 * join the IEnumerator overload, which creates and starts the coroutine. The invoke methods have
 * CoroutineUtil turn a plain action into such a routine and take the same path. The disable mode
 * is handed through unchanged.
 */
using System.Collections;
using Kestrel.Utils;
using Mode = Kestrel.BriskCoroutineDisableMode;

namespace Kestrel;

public partial class BriskComponent
{
    public BriskCoroutine StartBriskCoroutine(IEnumerator routine, Mode disableMode = Mode.Default)
    {
        var coroutine = new BriskCoroutine(routine);
        coroutine.Start(this, disableMode);
        return coroutine;
    }

    /// <summary>
    /// A null source is passed on as a null enumerator, so BriskCoroutine's constructor decides
    /// what happens, just as when null is given directly.
    /// </summary>
    public BriskCoroutine StartBriskCoroutine(IEnumerable routine, Mode disableMode = Mode.Default) =>
        StartBriskCoroutine(routine?.GetEnumerator()!, disableMode);

    /// <summary>
    /// The function is called once, here, before the coroutine exists; an exception from it reaches
    /// the caller and nothing is started.
    /// </summary>
    public BriskCoroutine StartBriskCoroutine(Func<IEnumerator> routine, Mode disableMode = Mode.Default) =>
        StartBriskCoroutine(routine?.Invoke()!, disableMode);

    /// <summary>
    /// Differs from StartBriskCoroutine only in calling StartAsync in place of Start.
    /// </summary>
    public BriskCoroutine StartBriskCoroutineAsync(IEnumerator routine, Mode disableMode = Mode.Default)
    {
        var coroutine = new BriskCoroutine(routine);
        coroutine.StartAsync(this, disableMode);
        return coroutine;
    }

    public BriskCoroutine StartBriskCoroutineAsync(IEnumerable routine, Mode disableMode = Mode.Default) =>
        StartBriskCoroutineAsync(routine?.GetEnumerator()!, disableMode);

    public BriskCoroutine StartBriskCoroutineAsync(Func<IEnumerator> routine, Mode disableMode = Mode.Default) =>
        StartBriskCoroutineAsync(routine?.Invoke()!, disableMode);

    /// <summary>Unlike the one in <see cref="CoroutineUtil"/>, by default this call survives the component being disabled.</summary>
    public BriskCoroutine InvokeBrisk(Action method, float delay, ITimeSupplier? time = null, Mode disableMode = Mode.Default) =>
        InvokeRepeatingBrisk(method, delay, -1, time, disableMode);

    /// <inheritdoc cref="InvokeBrisk"/>
    public BriskCoroutine InvokeRepeatingBrisk(
        Action method, float delay, float repeatRate, ITimeSupplier? time = null, Mode disableMode = Mode.Default)
    {
        // Checked before the routine is built, so a missing method fails at the call. InvokeBrisk
        // arrives here too, with a repeat rate of -1.
        ArgumentNullException.ThrowIfNull(method);
        return StartBriskCoroutine(CoroutineUtil.BriskInvokeRedirect(method, delay, repeatRate, time), disableMode);
    }

    /// <summary>
    /// The default mode here is CancelOnDisable, unlike in the other methods; pass another mode if
    /// the call must outlast a disable.
    /// </summary>
    public BriskCoroutine InvokeAfterYield(Action method, object? yieldInstruction, Mode disableMode = Mode.CancelOnDisable)
    {
        ArgumentNullException.ThrowIfNull(method);
        return StartBriskCoroutine(CoroutineUtil.InvokeAfterYieldRedirect(method, yieldInstruction), disableMode);
    }
}
