using System.Collections;
using Kestrel.Utils;
using Mode = Kestrel.BriskCoroutineDisableMode;

namespace Kestrel;

public partial class BriskComponent
{
    public BriskCoroutine StartBriskCoroutine(IEnumerator routine, Mode disableMode = Mode.Default) =>
        CoroutineUtil.StartBriskCoroutine(this, routine, disableMode);

    public BriskCoroutine StartBriskCoroutine(IEnumerable routine, Mode disableMode = Mode.Default) =>
        CoroutineUtil.StartBriskCoroutine(this, routine, disableMode);

    public BriskCoroutine StartBriskCoroutine(Func<IEnumerator> routine, Mode disableMode = Mode.Default) =>
        CoroutineUtil.StartBriskCoroutine(this, routine, disableMode);

    public BriskCoroutine StartBriskCoroutineAsync(IEnumerator routine, Mode disableMode = Mode.Default) =>
        CoroutineUtil.StartBriskCoroutineAsync(this, routine, disableMode);

    public BriskCoroutine StartBriskCoroutineAsync(IEnumerable routine, Mode disableMode = Mode.Default) =>
        CoroutineUtil.StartBriskCoroutineAsync(this, routine, disableMode);

    public BriskCoroutine StartBriskCoroutineAsync(Func<IEnumerator> routine, Mode disableMode = Mode.Default) =>
        CoroutineUtil.StartBriskCoroutineAsync(this, routine, disableMode);

    /// <summary>Unlike the one in <see cref="CoroutineUtil"/>, by default this call survives the component being disabled.</summary>
    public BriskCoroutine InvokeBrisk(Action method, float delay, ITimeSupplier? time = null, Mode disableMode = Mode.Default) =>
        CoroutineUtil.InvokeBrisk(this, method, delay, time, disableMode);

    /// <inheritdoc cref="InvokeBrisk"/>
    public BriskCoroutine InvokeRepeatingBrisk(
        Action method, float delay, float repeatRate, ITimeSupplier? time = null, Mode disableMode = Mode.Default) =>
        CoroutineUtil.InvokeRepeatingBrisk(this, method, delay, repeatRate, time, disableMode);

    public BriskCoroutine InvokeAfterYield(Action method, object? yieldInstruction, Mode disableMode = Mode.CancelOnDisable) =>
        CoroutineUtil.InvokeAfterYield(this, method, yieldInstruction, disableMode);
}
