/*
 * Each public method wraps an action in an iterator and starts it as a routine of the component,
 * returning the Routine so that the caller can stop it. All but the frame counter go through
 * CallAfter, which yields a single Wait and then runs the action. If the routine is stopped during
 * the wait, the action does not run.
 */
namespace Pelvor.Utils.Extensions;

/// <summary>Runs an action later, as a routine of a component: deactivating its scenelet drops the action.</summary>
public static class CoroutinesExtension
{
    /// <summary>With no frames to wait, the action runs inside this call.</summary>
    public static Routine InvokeAfterFrames(this Component component, Action action, int framesToWait) =>
        component.StartRoutine(invokeAfterFrames(action, framesToWait));

    public static Routine WaitUntil(this Component component, Func<bool> condition, Action action) =>
        component.StartRoutine(waitUntil(condition, action));

    public static Routine WaitForSeconds(this Component component, float seconds, Action action) =>
        component.StartRoutine(waitForSeconds(seconds, action));

    /// <summary>
    /// Counts real time, so it runs out even while the game is paused.
    /// </summary>
    public static Routine WaitForSecondsRealtime(this Component component, float seconds, Action action) =>
        component.StartRoutine(waitForSecondsRealtime(seconds, action));

    public static Routine WaitForFixedUpdate(this Component component, Action action) =>
        component.StartRoutine(waitForFixedUpdate(action));

    public static Routine WaitForEndOfFrame(this Component component, Action action) =>
        component.StartRoutine(waitForEndOfFrame(action));

    private static IEnumerator<Wait> invokeAfterFrames(Action action, int framesToWait)
    {
        // With framesToWait at 2 it yields for framesLeft 2 and 1, then goes on to the action.
        // Zero or a negative count yields nothing.
        for (int framesLeft = framesToWait; framesLeft > 0; framesLeft--)
        {
            yield return Wait.Frame;
        }

        action();
    }

    private static IEnumerator<Wait> waitUntil(Func<bool> condition, Action action) =>
        CallAfter(Wait.Until(condition), action);

    /// <summary>
    /// Only builds the steps; nothing in CallAfter runs until the started routine advances it.
    /// </summary>
    private static IEnumerator<Wait> waitForSeconds(float seconds, Action action) =>
        CallAfter(Wait.Seconds(seconds), action);

    private static IEnumerator<Wait> waitForSecondsRealtime(float seconds, Action action) =>
        CallAfter(Wait.RealSeconds(seconds), action);

    private static IEnumerator<Wait> waitForFixedUpdate(Action action) => CallAfter(Wait.PhysicsStep, action);

    private static IEnumerator<Wait> waitForEndOfFrame(Action action) => CallAfter(Wait.EndOfFrame, action);

    private static IEnumerator<Wait> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
