/*
 * Schedules a method to run after a delay, after a given yield instruction, or again and again.
 * Most of the extension methods hand an iterator to a coroutine on the behaviour; InvokeGuaranteed
 * instead has the game loop's pump drive an InvokeHandle. An iterator's body does not run until it
 * is first stepped, so the arguments are checked outside it and a bad one fails in the caller's
 * own call. An exception from the method ends its iterator, and with it the repeats.
 */
using System.Collections;
using Mode = Kestrel.BriskCoroutineDisableMode;

namespace Kestrel.Utils;

// A repeat rate below 0 means once, and 0 means in every frame.
public static partial class CoroutineUtil
{
    private const float Once = -1;
    private const float ShortestDelay = 0.01f;

    public static Coroutine Invoke(this Behaviour behaviour, Action method, float delay) =>
        Checked(behaviour).StartCoroutine(InvokeRedirect(Checked(method), delay));

    /// <summary>
    /// By default, disabling the owner cancels the call, whereas the default of StartBriskCoroutine
    /// cancels only on deactivation.
    /// </summary>
    public static BriskCoroutine InvokeBrisk(
        this Behaviour behaviour, Action method, float delay, ITimeSupplier? time = null, Mode disableMode = Mode.CancelOnDisable) =>
        behaviour.InvokeRepeatingBrisk(method, delay, Once, time, disableMode);

    public static BriskCoroutine InvokeRepeatingBrisk(
        this Behaviour behaviour,
        Action method,
        float delay,
        float repeatRate,
        ITimeSupplier? time = null,
        Mode disableMode = Mode.CancelOnDisable) =>
        Checked(behaviour).StartBriskCoroutine(BriskInvokeRedirect(Checked(method), delay, repeatRate, time), disableMode);

    public static BriskCoroutine InvokeAfterYield(
        this Behaviour behaviour, Action method, object? yieldInstruction, Mode disableMode = Mode.CancelOnDisable) =>
        Checked(behaviour).StartBriskCoroutine(InvokeAfterYieldRedirect(Checked(method), yieldInstruction), disableMode);

    /// <summary>Calls the method whatever becomes of the component.</summary>
    public static InvokeHandle InvokeGuaranteed(this Behaviour? behaviour, Action method, float delay, ITimeSupplier? time = null)
    {
        GameLoop.Init();
        // The behaviour is never read, so it may be null.
        return InvokeHandle.Begin(GameLoop.UpdatePump, Checked(method), delay, time);
    }

    /// <summary>For an engine coroutine, which always waits on scaled time.</summary>
    public static IEnumerator InvokeRedirect(Action method, float delay, float repeatRate = Once, ITimeSupplier? time = null)
    {
        yield return CoroutineWait.Seconds(delay);
        method();

        // At rate 0 the interval stays null, and yielding null waits one frame.
        var interval = repeatRate > 0 ? CoroutineWait.Seconds(repeatRate) : null;
        while (repeatRate >= 0)
        {
            yield return interval;
            method();
        }
    }

    public static IEnumerator BriskInvokeRedirect(Action method, float delay, float repeatRate = Once, ITimeSupplier? time = null)
    {
        // Below 0.01 a frame passes first, so even a delay of 0 does not call the method in the
        // step that starts the iterator.
        if (delay < ShortestDelay)
            yield return null;

        yield return WaitForDuration.Seconds(delay, time);
        method();

        while (repeatRate >= 0)
        {
            // With delay 2 and rate 0.5 the calls come at about 2, 2.5 and 3 seconds; each wait is
            // created only after the previous call has returned.
            yield return repeatRate > 0 ? WaitForDuration.Seconds(repeatRate, time) : null;
            method();
        }
    }

    public static IEnumerator InvokeAfterYieldRedirect(Action method, object? yieldInstruction)
    {
        yield return yieldInstruction;
        method();
    }
}
